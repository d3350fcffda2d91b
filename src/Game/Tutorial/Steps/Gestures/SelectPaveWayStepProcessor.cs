namespace Wayhold.Game.Tutorial;

/// <summary>Lets the wanted way through to the battle, and throws every other away.</summary>
public sealed class SelectPaveWayStepProcessor(StepServices services)
    : GestureStepProcessor<SelectPaveWayStep>(services)
{
    /// <summary>Long enough for a building that has just been ordered to stand.</summary>
    private const float LeadSeconds = 0.25f;

    public override async Task Execute(SelectPaveWayStep step, CancellationToken token)
    {
        await Wait.Seconds(LeadSeconds, token);

        var (start, end) = (GetByLevelGuid(step.StartLevelGuid), GetByLevelGuid(step.EndLevelGuid));
        var input = GetSystem<InputWaySystem>();
        await Teach(input, ScreenPointOf(start), ScreenPointOf(end), () => WaitUntilInvokeLoopTiming(
            () => KeepOnlyIfDrawn(start, end),
            check => input.AddCommandEvent += check,
            check => input.AddCommandEvent -= check,
            token));
    }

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
