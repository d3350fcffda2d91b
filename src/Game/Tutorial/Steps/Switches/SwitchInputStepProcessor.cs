/*
 * Turns drawing, erasing and building taps on or off together, so a flag that a script leaves out
 * blocks its input.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Switches the battlefield's three input systems.</summary>
public sealed class SwitchInputStepProcessor(StepServices services) : InstantStepProcessor<SwitchInputStep>(services)
{
    /// <summary>
    /// An empty step would block all three inputs, hence the explicit flags.
    /// </summary>
    public override void Reset() =>
        Apply(new SwitchInputStep { IsDisableWay = false, IsDisableEraser = false, IsDisableBuild = false });

    protected override void Apply(SwitchInputStep step)
    {
        GetSystem<InputWaySystem>().Enabled = !step.IsDisableWay;
        GetSystem<InputEraserSystem>().Enabled = !step.IsDisableEraser;
        GetSystem<InputBuildingBuildSystem>().Enabled = !step.IsDisableBuild;
    }
}
