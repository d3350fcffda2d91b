/*
 * Builds the track panel under a given screen and returns its node. A groove holds two fills, one
 * slot for each entry of SlotHeights and a marker, and all of them are handed to one
 * RatingRewardProgressionView. Fills and slots are measured from the same base, 8 above the
 * groove's foot, and by the same BarHeight, so a share of the bar and the step for that share lie
 * level.
 */
namespace Wayhold.Game.App;

/// <summary>The reward track of the home screen: a rising bar with three steps beside it.</summary>
public static class RewardTrackTemplate
{
    private const float BarHeight = 800;

    /// <summary>
    /// Shares of BarHeight from the foot of the bar, in rising order. The same number places the
    /// slot and goes into its RatingBarData.
    /// </summary>
    private static readonly float[] SlotHeights = [0.16f, 0.48f, 0.8f];

    public static RectNode AddTo(RectNode screen)
    {
        var track = screen.AddPanel(PanelStyle.Flat(Palette.Ink.WithAlpha(0.35f), 48))
            .Named("Track").Sized(440, 900).RectNode;
        // The extra 16 leaves a rim of 8 below and above the fills, which AddFill docks 8 up.
        var groove = track.AddPanel(PanelStyle.Flat(Palette.Ink)).Sized(44, BarHeight + 16).At(Anchor.Left, 74, -14);
        // Added before the main bar, so that the bar is drawn over it.
        var best = AddFill(groove, PanelStyle.Flat(Palette.StoneDark.WithAlpha(0.6f), 14));
        var bar = AddFill(groove, new PanelStyle(Palette.GoldLight, Palette.GoldDark) { Radius = 14 });
        var icons = RewardTemplates.OnTrack();
        var slots = Array.ConvertAll(SlotHeights, height => AddSlot(groove, height, icons));

        var marker = groove.AddPanel(Look.Raised(Palette.Orange, radius: 30, lip: 6)).Sized(124, 68).Hidden();
        track.Add(new RatingRewardProgressionView
        {
            Bar = bar,
            MaxBar = best,
            BarFillAnimation = new() { duration = 0.8f, curve = Ease.InOutQuad },
            RatingRect = marker.RectNode,
            RatingText = marker.AddLabel("", Look.Bold(38)).Sized(104, 56).At(Anchor.Center, 0, 3),
            RatingBarDates = slots,
        });
        return track;
    }

    private static RectNode AddFill(Panel groove, PanelStyle style) =>
        groove.AddPanel(style).Sized(28, BarHeight).Docked(Anchor.Bottom, 0, 8).RectNode;

    private static RatingBarData AddSlot(Panel groove, float height, RewardViewConfig icons)
    {
        // A point without size, from which tick and card are placed. A height of 0.48 gives 8 +
        // 384 = 392 above the groove's foot.
        var slot = groove.AddRect("Step").Sized(0).At(Anchor.Bottom, 0, 8 + height * BarHeight);
        slot.AddPanel(PanelStyle.Flat(Palette.Ink)).Sized(110, 10).At(Anchor.Center, 40);

        var card = slot.AddPanel(Look.Raised(Palette.BlueDark, radius: 32, lip: 10))
            .Sized(264, 180).At(Anchor.Center, 210);
        // Added before the row, so the rewards are drawn on top of the invitation.
        var invitation = card.AddPanel(Look.Raised(Palette.Gold, radius: 32, lip: 10));
        var row = card.AddRect("Rewards").Sized(240, 140).At(Anchor.Center, 0, -4).AsRow(spacing: 8);
        invitation.AddPanel(Look.Raised(Palette.Green, radius: 26, lip: 6)).Sized(170, 60).At(Anchor.Bottom, 0, -10)
            .With(IdleMotion.Pulse(0.05f))
            .AddLabel(Texts.Get("home.claim"), Look.Bold(34)).Sized(150, 50).At(Anchor.Center, 0, 3);

        var tag = card.AddPanel(PanelStyle.Flat(Palette.Ink)).Sized(160, 52).At(Anchor.Top, 0, 4);
        tag.AddImage("icons/rating").Sized(54).At(Anchor.Left, 28);
        var threshold = tag.AddLabel("", Look.Bold(36)).Sized(96, 50).At(Anchor.Center, 22);

        var group = new GroupRatingRewardView(card.Node.Add(new Button()), row, icons) { Invitation = invitation.Node };
        return new RatingBarData(threshold, height, card.Node.Add(group));
    }
}
