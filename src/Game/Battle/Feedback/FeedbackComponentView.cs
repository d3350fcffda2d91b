namespace Wayhold.Game.Battle;

/// <summary>Hands a building's queued feedback to the runners on its node, and empties the queue.</summary>
public sealed class FeedbackComponentView : EntityComponentViewUnmanaged<FeedbackComponent>
{
    private Dictionary<FeedbackType, FeedbackRunner> _processors = [];

    protected override void OnWake() =>
        _processors = Node.Components.OfType<FeedbackRunner>().ToDictionary(runner => runner.Key);

    protected override void OnUpdateData(ref FeedbackComponent data)
    {
        foreach (var feedback in data.queue)
            _processors.GetValueOrDefault(feedback.key)?.Execute(feedback);

        data.queue.Clear();
    }
}
