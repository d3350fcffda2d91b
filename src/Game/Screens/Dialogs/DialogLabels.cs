namespace Wayhold.Game.Screens;

/// <summary>Where a dialog says it.</summary>
public sealed record DialogLabels(Label Title, Label Body)
{
    public void Show(DialogText text) => (Title.Text, Body.Text) = text;
}
