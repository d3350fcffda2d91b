namespace Wayhold.Framework.Navigation;

/// <summary>A <see cref="CustomButton"/> whose model shrinks while it is pushed.</summary>
public sealed class ScalingCustomButton(RectNode model) : CustomButton
{
    private const float PushedScale = 0.92f;

    public RectNode Model => model;

    protected override void ButtonPushed() => model.LocalScale = new Vector3(PushedScale);

    protected override void ButtonReleased() => model.LocalScale = Vector3.One;
}
