namespace Wayhold.Game.App;

/// <summary>Gives the battle the pointer input of the game screen.</summary>
public sealed class GameScreenInput(INavigation navigation) : IInputServiceSource
{
    public IInputService InputService => navigation.GetScreen<GameScreen>().InputService;
}
