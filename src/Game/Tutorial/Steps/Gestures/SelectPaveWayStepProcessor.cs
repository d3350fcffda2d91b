namespace Wayhold.Game.Tutorial;

/// <summary>Lets the wanted way through to the battle, and throws every other away.</summary>
public sealed class SelectPaveWayStepProcessor(StepServices services)
    : GestureStepProcessor<SelectPaveWayStep>(services)
{
    /// <summary>Long enough for a building that has just been ordered to stand.</summary>
    private const float LeadSeconds = 0.25f;

    // The hand takes a building by the back of its right side if it can, so that it hangs beside the sign at its foot
    // and hides little of the building itself, or else by another side. Each point lies within the building's pick
    // area.
    private static readonly Vector3 Grip = new(0.6f, 0, 0.9f);
    private static readonly float[] Across = [0.6f, -0.6f, 0, 0.85f, -0.85f];
    private static readonly float[] Along = [0.9f, 1.3f, 0.2f, -0.6f];

    public override async Task Execute(SelectPaveWayStep step, CancellationToken token)
    {
        await Wait.Seconds(LeadSeconds, token);

        var (start, end) = (GetByLevelGuid(step.StartLevelGuid), GetByLevelGuid(step.EndLevelGuid));
        var input = GetSystem<InputWaySystem>();
        // From above at first, so that a hand that comes down onto a building leaves the sign at its foot in view.
        HandWay[] ways =
        [
            .. from pose in HandPose.FromAbove.AndTheOthers()
               from startGrip in Grips()
               from endGrip in Grips()
               select new HandWay(GripOf(start, startGrip), GripOf(end, endGrip), pose),
        ];
        await Teach(input, ways, () => WaitUntilInvokeLoopTiming(
            () => KeepOnlyIfDrawn(start, end),
            check => input.AddCommandEvent += check,
            check => input.AddCommandEvent -= check,
            token));
    }

    private static IEnumerable<Vector3> Grips() =>
        [Grip, .. from z in Along from x in Across where (x, z) != (Grip.X, Grip.Z) select new Vector3(x, 0, z)];

    private Vector2 GripOf(Entity site, Vector3 grip) =>
        worldCamera.WorldToScreen(EntityManager.PositionOf(site) + grip);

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
