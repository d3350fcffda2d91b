/*
 * Builds the pop-up that asks for a mark and the one that gives thanks. Each of the five places
 * shows an empty star with a hidden bright star as its child. The button for a mark holds the
 * bright stars up to and including its own place, and its clip passes them to LightUp, which sets
 * their activity and scale from the phase.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The pop-up that asks for a mark, and the one that says thank you.</summary>
public static class RateUsTemplates
{
    private const int Marks = 5;

    public static RateUsScreen BuildQuestion()
    {
        var root = ScreenNode.Create("RateUs");
        var card = root.AddDialog(Texts.Get("rate.title"), 900, "gold");
        card.AddImage("pictures/hold").Sized(380).At(Anchor.Top, 0, -280);
        card.AddParagraph(Texts.Get("rate.question"), -530, height: 130);

        var well = card.AddPanel(Look.Well).Sized(820, 200).At(Anchor.Bottom, 0, 170).AsRow(spacing: 12);
        // ToArray runs the lazy query once. Going through it a second time would add five more
        // stars to the well.
        var places = Enumerable.Range(1, Marks).Select(mark => well.AddImage("icons/star_empty").Sized(144)).ToArray();
        var stars = Array.ConvertAll(places, place => place.AddImage("icons/star").Hidden().Node);

        // The place at index 2 gets stars[..3], the first three. The slices are separate arrays
        // over the same nodes, so the first star belongs to all five buttons.
        return root.Add(new RateUsScreen
        {
            MinimumTransitionMark = 4,
            RateUsButtons = [.. places.Select((place, index) => AddMark(place, stars[..(index + 1)]))],
            CloseButton = card.AddCornerCloseButton(),
        });
    }

    public static RateUsResultScreen BuildThanks()
    {
        var root = ScreenNode.Create("RateUsResult");
        var card = root.AddDialog(Texts.Get("rate.thanks_title"), 820, "gold");
        card.AddImage("icons/star").Sized(240).At(Anchor.Top, 0, -250).With(IdleMotion.Pulse(0.06f));
        card.AddParagraph(Texts.Get("rate.thanks"), -480);
        return root.Add(new RateUsResultScreen
        {
            CloseButton = card.AddAnswerButton(Texts.Get("dialog.ok"), Palette.Green),
            AutoCloseDelay = 3,
        });
    }

    /// <summary>
    /// The length of the slice is also the mark that the button stands for, so the slice must hold
    /// exactly that many stars.
    /// </summary>
    private static RateUsButton AddMark(Image place, Node[] stars)
    {
        var animation = new ClipPlayer(new MotionClip("Press", 0.9f, phase => LightUp(stars, phase)));
        return place.With(new LayoutRequest { PreferredWidth = 144, PreferredHeight = 144 }).Blocking().With(animation)
            .Node.Add(new RateUsButton(stars.Length, animation));
    }

    /// <summary>The stars swell into their places one after another. They are all dark at the start.</summary>
    private static void LightUp(Node[] stars, float phase)
    {
        foreach (var (index, star) in stars.Index())
        {
            // Each star starts 0.1 of the phase after the one before and takes 0.3, so the fifth
            // runs from 0.4 to 0.7. Beyond eight stars, the last would not finish by phase 1.
            var progress = Math.Clamp((phase - index * 0.1f) / 0.3f, 0, 1);
            star.IsActive = progress > 0;
            // The sine term lifts the scale past full size and is gone at the end: progress 0.5
            // gives 0.5 + 0.6 = 1.1, and progress 1 gives 1.
            star.LocalScale = new Vector3(progress + 0.6f * float.SinPi(progress));
        }
    }
}
