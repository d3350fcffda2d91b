namespace Wayhold.Game.Screens;

/// <summary>Lets the player pick one of a few things. Its result is the thing's id, or null for none.</summary>
public sealed class ChoiceScreen : AsyncResultScreenAbstract<string>
{
    public required IReadOnlyDictionary<string, Button> Options { get; init; }

    public required Button CloseButton { get; init; }

    public override void OnCreate()
    {
        CloseButton.Clicked += Navigation.Pop;
        foreach (var (id, button) in Options)
            button.Clicked += () => Choose(id);
    }

    private void Choose(string id)
    {
        Navigation.Pop();
        SetResult(id);
    }
}
