/*
 * Turns a gate's isOpened flag into one rotation tween for each leaf. Each data update stops the
 * tweens in hand before it starts new ones, so that two never pull at the same leaf.
 */
namespace Wayhold.Game.Battle;

/// <summary>Swings a gate's two leaves open and shut.</summary>
public sealed class GateComponentView(Node gateLeafLeft, Node gateLeafRight)
    : EntityComponentViewUnmanaged<GateComponent>
{
    private Tween? _leftAnim;
    private Tween? _rightAnim;

    public float Angle { get; init; } = 70;

    public float Duration { get; init; } = 0.5f;

    public void PlayOpen() => SwingTo(Angle);

    public void PlayClose() => SwingTo(0);

    protected override void OnUpdateData(ref GateComponent data)
    {
        if (data.isOpened)
            PlayOpen();
        else
            PlayClose();
    }

    private void SwingTo(float angle)
    {
        _leftAnim?.Stop();
        _rightAnim?.Stop();
        // The leaves turn opposite ways: at 70 the left goes to -70 and the right to 70.
        _leftAnim = Swing(gateLeafLeft, -angle);
        _rightAnim = Swing(gateLeafRight, angle);
    }

    private Tween Swing(Node leaf, float angle) =>
        leaf.TweenLocalRotation(Rotations.Euler(0, angle, 0), Duration).Eased(Ease.OutBack);
}
