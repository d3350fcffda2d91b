/*
 * Displays one building's price and availability and reports clicks with the building's id. The
 * pop-up sets the price and the status separately, after opening and on gold changes. The card
 * decides nothing about gold itself.
 */
namespace Wayhold.Game.Screens;

/// <summary>One kind of building in the build pop-up, with its price.</summary>
public sealed class BuildingCardView : UiComponent
{
    public event Action<string>? ButtonClickEvent;

    /// <summary>The entity key of the kind that it builds.</summary>
    [EntityKeyString]
    public required string Id { get; init; }

    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required Node AvailableImage { get; init; }

    public required Node NotAvailableImage { get; init; }

    public required Label PriceText { get; init; }

    public required Color PriceAvailableColor { get; init; }

    public required Color PriceNotAvailableColor { get; init; }

    public void SetPrice(int price) => PriceText.Text = $"{price}";

    public void SetStatus(CardStatus status)
    {
        // Without this check an undefined value would pass for not available, since the code below
        // only compares with Available.
        if (!Enum.IsDefined(status))
            throw new ArgumentOutOfRangeException(nameof(status), status, null);

        // None leaves the card looking as it did before.
        if (status == CardStatus.None)
            return;

        var isAvailable = status == CardStatus.Available;
        // The button, both images and the price colour change together, so a card that looks
        // unaffordable cannot be clicked.
        Button.Interactable = isAvailable;
        AvailableImage.IsActive = isAvailable;
        NotAvailableImage.IsActive = !isAvailable;
        PriceText.Color = isAvailable ? PriceAvailableColor : PriceNotAvailableColor;
    }

    protected override void OnEnable() => Button.Clicked += OnClick;

    protected override void OnDisable() => Button.Clicked -= OnClick;

    /// <summary>
    /// Sending the id lets one handler serve all the cards.
    /// </summary>
    private void OnClick() => ButtonClickEvent?.Invoke(Id);
}
