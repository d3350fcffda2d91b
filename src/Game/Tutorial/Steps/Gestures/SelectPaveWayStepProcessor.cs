namespace Wayhold.Game.Tutorial;

/// <summary>Lets the wanted way through to the battle, and throws every other away.</summary>
public sealed class SelectPaveWayStepProcessor(StepServices services)
    : GestureStepProcessor<SelectPaveWayStep>(services)
{
    /// <summary>Long enough for a building that has just been ordered to stand.</summary>
    private const float LeadSeconds = 0.25f;

    // The hand takes a building by the back of its right side, so that it hangs beside the sign at its foot and
    // hides little of the building itself. The point lies within the building's pick area.
    private static readonly Vector3 Grip = new(0.6f, 0, 0.9f);

    public override async Task Execute(SelectPaveWayStep step, CancellationToken token)
    {
        await Wait.Seconds(LeadSeconds, token);

        var (start, end) = (GetByLevelGuid(step.StartLevelGuid), GetByLevelGuid(step.EndLevelGuid));
        var input = GetSystem<InputWaySystem>();
        await Teach(input, GripOf(start), GripOf(end), () => WaitUntilInvokeLoopTiming(
            () => KeepOnlyIfDrawn(start, end),
            check => input.AddCommandEvent += check,
            check => input.AddCommandEvent -= check,
            token));
    }

    private Vector2 GripOf(Entity site) => worldCamera.WorldToScreen(EntityManager.PositionOf(site) + Grip);

    private bool KeepOnlyIfDrawn(Entity start, Entity end)
    {
        var commands = EntityManager.GetSingletonObject<BufferManaged<CreateWayCommand>>();
        for (var index = 0; index < commands.Count; index++)
        {
            var command = commands.GetRO(index);
            if (command.first == start && command.second == end)
                return true;

            if (!command.edgeEntity.IsNull)
                EntityManager.ViewManager().Destroy(EntityManager, command.edgeEntity);
        }

        commands.Clear();
        return false;
    }
}
