using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Game.Tutorial;

/// <summary>Runs the lesson of the current level, step by step, and clears up after it.</summary>
public sealed class TutorialManager(
    TutorialsConfig config,
    IEnumerable<ITutorialStepProcessor> processors,
    LevelsService levelsService,
    WorldManager worldManager)
    : ITutorialStatus
{
    private readonly ITutorialStepProcessor[] _processors = [.. processors];
    private CancellationTokenSource? _token;

    public bool IsLesson => IsTutorialLevel(out _);

    public bool IsRunning => _token is not null;

    public void Initialize()
    {
        foreach (var processor in _processors)
        {
            processor.Initialize();
            if (processor is CompositeStepProcessor composite)
                composite.TutorialManager = this;
        }
    }

    /// <summary>
    /// Puts a player whose saved level number was damaged at the first level after the lessons: a lesson played again
    /// would hand out what it gave once more.
    /// </summary>
    public void PlaceLostLevel()
    {
        if (!levelsService.Storage.IsNumberLost)
            return;

        var first = config.Tutorials.Select(lesson => lesson.LevelIndex + 1).DefaultIfEmpty(0).Max();
        levelsService.SetLevelNumber(first);
        Log.Warning($"The saved level number was damaged; play goes on at level {first + 1}, after the lessons.");
    }

    public bool IsTutorialLevel([NotNullWhen(true)] out TutorialData? tutorial)
    {
        tutorial = Array.Find(config.Tutorials, lesson => lesson.LevelIndex == levelsService.LevelNumber);
        return tutorial is not null;
    }

    /// <summary>Starts the level's lesson, if any. Leading steps that do not wait act before this returns.</summary>
    public bool TryExecuteTutorial()
    {
        if (!IsTutorialLevel(out var tutorial))
            return false;

        Run(tutorial).Forget();
        return true;
    }

    public void Stop()
    {
        using var run = _token;
        _token = null;
        run?.Cancel();
        foreach (var processor in _processors)
            processor.Reset();
    }

    public ITutorialStepProcessor? GetProcessor(ITutorialStep step) =>
        Array.Find(_processors, processor => processor.GetType() == step.ProcessorType);

    internal Task Execute(ITutorialStep step, CancellationToken token) => GetProcessor(step)?.Execute(step, token)
        ?? throw new InvalidOperationException($"No processor is registered for {step.Key}.");

    private async Task Run(TutorialData tutorial)
    {
        using var run = _token = new CancellationTokenSource();
        var token = run.Token;
        try
        {
            foreach (var (index, step) in tutorial.Steps.Index())
            {
                token.ThrowIfCancellationRequested();
                Log.Info($"Lesson at level {tutorial.LevelIndex}, step {index + 1}: {step.Key}");
                await Execute(step, token);
            }
        }
        catch (OperationCanceledException)
        {
            // The level has stopped, and Stop has cleared up.
        }
        catch (Exception) when (!token.IsCancellationRequested)
        {
            LeaveLevelToThePlayer();
            throw;
        }
        finally
        {
            // A polling step sees its cancellation a frame late, when the next lesson may have begun.
            if (_token == run)
                _token = null;
        }
    }

    private void LeaveLevelToThePlayer()
    {
        Stop();
        worldManager.GetSystem<LevelStartSystem>()?.HandBack();
        worldManager.GetSystem<CheckWinLoseCommandSystem>()?.KeepDecisionLocked();
    }
}
