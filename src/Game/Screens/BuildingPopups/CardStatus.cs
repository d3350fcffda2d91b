namespace Wayhold.Game.Screens;

/// <summary>Whether the building on a card can be paid for.</summary>
public enum CardStatus
{
    None = 0,
    Available = 1,
    NotAvailable = 2,
}
