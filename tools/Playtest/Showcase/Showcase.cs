/*
 * Builds a scene of two roots, a 3D field and a canvas with a button. Load hands over a function
 * that builds both, and passes the emitter that ShowcaseField.Build gives out on to BuildCanvas,
 * so that the button can set off fireworks in the field. A ShowcaseDiary on the field logs input
 * and frames, while the button logs its own clicks.
 */
using Wayhold.Engine.Audio;
using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;
using Wayhold.Game.App;

namespace Wayhold.Playtest;

/// <summary>A scene with one of everything that the engine draws and plays. It logs what happens.</summary>
public static class Showcase
{
    public const string ClicksKey = "showcase.clicks";

    public static Vector2 ButtonPosition => new(540, 200);

    public static Color Grass => Color.Rgb(0x8FD35F);

    public static Color Backdrop => Color.Rgb(0x5FA8D8);

    public static void Load() => Scenes.Load(new SceneReference("Showcase", () =>
    {
        var field = ShowcaseField.Build(out var fireworks);
        field.Add(new PointerDispatcher());
        field.Add(new ShowcaseDiary());
        return [field, BuildCanvas(fireworks)];
    }));

    private static Node BuildCanvas(ParticleEmitter fireworks)
    {
        var root = new RectNode("Canvas").With(new Canvas());
        var chime = root.Add(new AudioSource { Clip = AudioClip.Load("audio/coin.wav") });
        var tally = root.AddLabel("Wayhold", new TextStyle(120).Outlined(Palette.Ink))
            .Sized(900, 160).At(Anchor.Top, 0, -140);
        var button = root.AddButton("Celebrate", Palette.Orange)
            .Sized(520, 160).At(Vector2.Zero, ButtonPosition.X, ButtonPosition.Y);

        // Both handlers below share this variable, so the count saved at quitting includes this
        // run's clicks. With 4 saved, the label still reads Wayhold at first, and the first click
        // logs "Click 5".
        var clicks = Preferences.GetInt(ClicksKey);
        Application.Quitting += () => Preferences.SetInt(ClicksKey, clicks);
        button.Clicked += () =>
        {
            Log.Info($"Click {++clicks}");
            tally.Text = $"{clicks} <sprite=icons/coin>";
            Tween.Between(1.2f, 1, 0.4f, scale => button.Node.LocalScale = new Vector3(scale)).Eased(Ease.OutBack);
            fireworks.Play();
            chime.Play();
        };
        return root;
    }
}
