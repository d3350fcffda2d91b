namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="PauseComponent"/> to its views, disabled too: that is how a pause ends.</summary>
public sealed class PauseComponentViewUpdateSystem : EntityViewUpdateSystem<PauseComponent>
{
    public PauseComponentViewUpdateSystem() => isPresentOptionForData = true;
}
