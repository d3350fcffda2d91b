namespace Wayhold.Game.Screens;

/// <summary>Shows a message until the player has read it.</summary>
public sealed class MessageController : ScreenControllerAbstract<MessageScreen>, IScreenData<DialogText>
{
    public void SetData(DialogText data) => Screen.Labels.Show(data);

    public override void OnFocus() => Screen.OkButton.Clicked += Navigation.Pop;

    public override void OnBlur() => Screen.OkButton.Clicked -= Navigation.Pop;
}
