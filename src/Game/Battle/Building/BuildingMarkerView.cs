/*
 * Shows or hides an image according to who owns the site and what the player can afford. Bind
 * subscribes to gold changes and BindBreak unsubscribes. In between, an affiliation push decides
 * whether the site is the player's, and while it is, a change of the player's gold asks the
 * subclass through CanSpendHere.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>A marker on the player's own sites that follows the player's gold while its view is bound.</summary>
public abstract class BuildingMarkerView(FieldMark image) : EntityComponentViewUnmanaged<AffiliationComponent>
{
    private const AffiliationConstantID Player = AffiliationConstantID.PlayerBlue;

    private BuildingPurchaseService _buildingPurchaseService = null!;

    protected GoldService GoldService { get; private set; } = null!;

    protected bool IsAvailableShow { get; private set; }

    protected bool IsShown
    {
        get => image.Node.IsActive;
        set => image.Node.IsActive = value;
    }

    [Inject]
    public void Construct(GoldService goldService, BuildingPurchaseService buildingPurchaseService) =>
        (GoldService, _buildingPurchaseService) = (goldService, buildingPurchaseService);

    public override void Bind()
    {
        base.Bind();
        GoldService.ChangeGoldEvent += OnChangeGold;
    }

    public override void BindBreak()
    {
        base.BindBreak();
        GoldService.ChangeGoldEvent -= OnChangeGold;
        // Until the next affiliation push, the site counts as not being the player's.
        IsAvailableShow = false;
    }

    protected override void OnUpdateData(ref AffiliationComponent data)
    {
        IsAvailableShow = data.value == Player;
        // The marker of another side's site is hidden at once. On the player's own site it stays
        // as it is until a subclass or a gold change sets it.
        if (!IsAvailableShow)
            IsShown = false;
    }

    protected bool CanAfford(string buildingKey) => _buildingPurchaseService.IsHas(Player, buildingKey);

    protected abstract bool CanSpendHere();

    private void OnChangeGold(AffiliationConstantID id, int value)
    {
        if (id == Player && IsAvailableShow)
            IsShown = CanSpendHere();
    }
}
