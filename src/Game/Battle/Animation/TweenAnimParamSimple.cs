namespace Wayhold.Game.Battle;

/// <summary>How long a tween takes and how it is eased.</summary>
public record TweenAnimParamSimple
{
    public float duration;
    public Curve curve = Ease.Linear;
}
