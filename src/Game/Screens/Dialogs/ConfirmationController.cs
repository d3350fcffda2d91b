namespace Wayhold.Game.Screens;

/// <summary>Asks the player a yes-or-no question.</summary>
public sealed class ConfirmationController
    : ConfirmationScreenControllerAbstract<ConfirmationScreen>, IScreenData<DialogText>
{
    public void SetData(DialogText data) => Screen.Labels.Show(data);
}
