namespace Wayhold.Game.Tutorial;

/// <summary>Orders the way, once buildings that were ordered just before it stand.</summary>
public sealed class PaveWayStepProcessor(StepServices services) : TutorialStepProcessor<PaveWayStep>(services)
{
    private const int FramesToBuild = 3;

    public override async Task Execute(PaveWayStep step, CancellationToken token)
    {
        await Wait.Frames(FramesToBuild, token);

        var (first, second) = (GetByLevelGuid(step.FirstNodeLevelGuid), GetByLevelGuid(step.SecondNodeLevelGuid));
        EntityManager.QueueCommand<CreateWayCommand>().Set(first, second);
    }
}
