/*
 * Teaches the erasing of the way between two entities found by their level guids. Execute turns
 * the way into a swipe across it, offers the hand that swipe in both directions, and gives Teach
 * an attempt that waits on KeepOnlyIfErased, hooked to the input's AddCommandEvent.
 */
namespace Wayhold.Game.Tutorial;

/// <summary>Lets the wanted erasure through to the battle, and throws every other away.</summary>
public sealed class CompleteEraserStepProcessor(StepServices services)
    : GestureStepProcessor<CompleteEraserStep>(services)
{
    private const float ShortestWay = 0.00001f;

    public override Task Execute(CompleteEraserStep step, CancellationToken token)
    {
        var (from, to) = (GetByLevelGuid(step.WayFromLevelGuid), GetByLevelGuid(step.WayToLevelGuid));
        var (swipeStart, swipeEnd) = SwipeAcross(EntityManager.PositionOf(from), EntityManager.PositionOf(to));
        var input = GetSystem<InputEraserSystem>();
        // A swipe either way across erases the way.
        HandWay[] ways =
        [
            .. from pose in HandPose.FromAbove.AndTheOthers()
               from swipe in new[] { (swipeStart, swipeEnd), (swipeEnd, swipeStart) }
               select new HandWay(swipe.Item1, swipe.Item2, pose),
        ];
        return Teach(input, ways, () => WaitUntilInvokeLoopTiming(
            () => KeepOnlyIfErased(from, to),
            check => input.AddCommandEvent += check,
            check => input.AddCommandEvent -= check,
            token));
    }

    /// <summary>Square across the middle of the way, and half as long as it.</summary>
    private (Vector2 Start, Vector2 End) SwipeAcross(Vector3 from, Vector3 to)
    {
        var (along, middle) = (to - from, (from + to) / 2);
        var across = new Vector3(-along.Z, 0, along.X);
        // A quarter of the length to each side: a way from (0, 0, 0) to (8, 0, 0) has a reach of
        // (0, 0, 2), so the swipe runs from (4, 0, 2) to (4, 0, -2). A way too short to normalise
        // gets no reach, and its swipe stays on the middle.
        var reach = across.Length() > ShortestWay ? Vector3.Normalize(across) * along.Length() / 4 : Vector3.Zero;
        return (worldCamera.WorldToScreen(middle + reach), worldCamera.WorldToScreen(middle - reach));
    }

    /// <summary>
    /// One command for the wanted edge is enough to leave the buffer as it stands for the battle;
    /// without one it is emptied, and the player has to try again.
    /// </summary>
    private bool KeepOnlyIfErased(Entity from, Entity to)
    {
        var edge = EntityManager.Read<WayNodeComponent>(from).FindEdgeByDestination(to);
        var commands = EntityManager.GetSingletonObject<BufferManaged<EraserCommand>>();
        for (var index = 0; index < commands.Count; index++)
        {
            if (commands.GetRO(index).edgeEntity == edge)
                return true;
        }

        commands.Clear();
        return false;
    }
}
