/*
 * Plays two clips that scale a body, both on one player. Spring starts whatever is playing, while
 * Flinch gives way to a clip under way, so quick hits do not restart it.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Squashes and stretches a model, as a toy would give when it is knocked.</summary>
internal sealed class Jolts
{
    private readonly ClipPlayer _player;
    private readonly MotionClip _spring;
    private readonly MotionClip _flinch;

    public Jolts(Node body)
    {
        _spring = Wobble(body, "Spring", seconds: 0.55f, stretch: 0.3f);
        _flinch = Wobble(body, "Flinch", seconds: 0.3f, stretch: -0.12f);
        _player = body.Add(new ClipPlayer(_spring, _flinch));
    }

    public void Spring() => _player.Play(_spring);

    public void Flinch()
    {
        if (_player.Current is null)
            _player.Play(_flinch);
    }

    private static MotionClip Wobble(Node body, string name, float seconds, float stretch) =>
        new(name, seconds, phase =>
        {
            // Three half waves that die away to zero, so the body ends at scale one. At phase 1/6
            // a spring gives 0.3 * 5/6 = 0.25: 1.25 tall and 0.875 wide.
            var swell = stretch * float.SinPi(3 * phase) * (1 - phase);
            body.LocalScale = new Vector3(1 - swell / 2, 1 + swell, 1 - swell / 2);
        });
}
