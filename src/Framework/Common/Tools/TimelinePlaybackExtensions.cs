using Wayhold.Engine.Rendering;

namespace Wayhold.Framework.Common;

/// <summary>Plays a clip and waits for its end.</summary>
public static class TimelinePlaybackExtensions
{
    /// <summary>Plays the player's first clip.</summary>
    public static Task PlayAsync(this ClipPlayer? player, bool isIgnoreLoops = true) =>
        player.PlayAsync(player?.Clips.FirstOrDefault(), isIgnoreLoops);

    /// <summary>
    /// Completes when the clip ends or is cut short, or the player stops running. A looping clip never ends by itself,
    /// so it is awaited until then, or without <paramref name="isIgnoreLoops"/> for one pass.
    /// </summary>
    public static async Task PlayAsync(this ClipPlayer? player, MotionClip? clip, bool isIgnoreLoops = true)
    {
        if (player is not { IsDestroyed: false } || clip is null)
            return;

        player.Play(clip);
        var secondsLeft = clip.Loops && !isIgnoreLoops ? clip.Duration : float.PositiveInfinity;
        player.Finished += OnFinished;

        while (secondsLeft > 0 && player.IsRunning && ReferenceEquals(player.Current, clip))
        {
            await Wait.NextFrame();
            secondsLeft -= Time.Delta * player.Speed;
        }

        player.Finished -= OnFinished;

        void OnFinished(MotionClip finished) => secondsLeft = 0;
    }
}
