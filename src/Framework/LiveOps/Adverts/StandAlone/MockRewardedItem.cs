using Wayhold.Engine.UI;

namespace Wayhold.Framework.LiveOps;

/// <summary>The panel of a rewarded advert, which can be completed or broken off.</summary>
public sealed class MockRewardedItem(Graphic image) : MockGuiItem(image)
{
    public Action<MockGuiItem>? BreakButtonClick { get; init; }
    public Action<MockGuiItem>? CompleteButtonClick { get; init; }

    public void OnBreakButtonClick() => BreakButtonClick?.Invoke(this);

    public void OnCompleteButtonClick() => CompleteButtonClick?.Invoke(this);
}
