namespace Wayhold.Game.Battle;

/// <summary>A tween's timing with the values that it runs between.</summary>
public record TweenAnimParam<T> : TweenAnimParamSimple where T : struct
{
    public T startValue;
    public T endValue;
}
