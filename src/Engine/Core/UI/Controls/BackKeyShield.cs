namespace Wayhold.Engine.UI;

/// <summary>While its node is shown, the back key does not reach the screens that it covers.</summary>
public sealed class BackKeyShield : NodeComponent
{
    protected override void OnUpdate() => Input.Claim(Key.Escape);
}
