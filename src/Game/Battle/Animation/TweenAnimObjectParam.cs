namespace Wayhold.Game.Battle;

/// <summary>A tween's timing and values with the node that it animates.</summary>
public sealed record TweenAnimObjectParam<T> : TweenAnimParam<T> where T : struct
{
    public required Node animObject;
}
