/*
 * Builds the node trees that show a reward and maps each reward key to a template for it. OnShelf,
 * OnTrack and InFlight each supply one layout as a lambda, and EachKind wraps that lambda in a
 * separate template per key. The layout calls back the ViewMaker it is given with its icon, amount
 * label and optional tile, so a layout never needs to know which kind it draws. AddRewardEffector
 * joins the InFlight form to the places on a screen where each kind lands.
 */
using Wayhold.Framework.Offers;

namespace Wayhold.Game.App;

/// <summary>The three forms of a reward's icon: on a result screen, on the reward track, and in flight.</summary>
public static class RewardTemplates
{
    private const string Coin = "icons/coin";

    public static RewardViewConfig OnShelf() => EachKind(view =>
    {
        var root = new RectNode("Reward").Sized(190);
        var tile = root.AddImage("pictures/tile_blue");
        var icon = root.AddImage(Coin).Sized(128).At(Anchor.Center, 0, 20);
        var amount = root.AddLabel("+{0}", Look.Bold(54)).Sized(176, 64).At(Anchor.Bottom, 0, 38);
        return root.Add(view(icon, amount, tile));
    });

    public static RewardViewConfig OnTrack() => EachKind(view =>
    {
        var root = new RectNode("Reward").Sized(108, 140);
        // The rays are wider than the 108 root and spill over its sides; being added first, they
        // are drawn behind the icon.
        var glow = root.AddImage("pictures/rays").Sized(200).At(Anchor.Center, 0, 12).With(IdleMotion.Spin(10));
        var icon = root.AddImage(Coin).Sized(100).At(Anchor.Center, 0, 14);
        var amount = root.AddLabel("{0}", Look.Bold(42)).Sized(108, 50).At(Anchor.Bottom, 0, 28);
        var check = root.AddImage("icons/check").Sized(76).At(Anchor.Bottom, 14, 40);
        // The same element goes on the root for each kind, with the check, amount and glow nodes.
        // The null leaves the view without a BackgroundImage.
        return root.With(new RatingRewardElement(check.Node, amount.Node, glow.Node)).Add(view(icon, amount, null));
    });

    public static RewardViewConfig InFlight() => EachKind(view =>
    {
        var root = new RectNode("FlyingReward").Sized(130);
        // Icon and amount share this child, which becomes the ScaleContainer, so scaling takes
        // both along and leaves the root's own scale alone.
        var body = root.AddRect("Body");
        var icon = body.AddImage(Coin);
        var amount = body.AddLabel("+{0}", Look.Bold(56)).Sized(220, 64).At(Anchor.Bottom, 0, -14);
        return root.With(new RewardPath
        {
            Image = icon,
            ScaleContainer = body,
            IsLookAt = false,
            IsUseHanding = true,
            RangeY = new Vector2(130, 210),
            MoveHangingParam = new() { duration = 0.3f, curve = Ease.OutCubic },
            ScaleHangingParam = new()
            {
                duration = 0.3f,
                curve = Ease.OutBack,
                startValue = new(0.4f),
                endValue = new(1.2f),
            },
            HandingDuration = 0.25f,
            MoveParam = new() { Duration = 0.55f, AnimationCurve = Ease.InQuad },
            ScaleParam = new() { duration = 0.55f, curve = Ease.InQuad, endValue = new(0.7f) },
        }).Add(view(icon, amount, null));
    });

    /// <summary>Adds the layer that a screen's rewards fly on. It goes last, to be drawn over the rest.</summary>
    public static RewardEffector AddRewardEffector(
        this RectNode screen, RectNode coins, RectNode spells, RectNode rating)
    {
        var layer = screen.AddRect("Flights");
        // These keys come from the same sources as the rows in EachKind, so a new kind of reward
        // needs a row there and a destination here.
        return layer.Add(new RewardEffector(layer, InFlight(),
        [
            new RewardDestination(new CurrencyReward().Key, coins, Look.Punch()),
            new RewardDestination(SpellReward.KEY, spells, Look.Punch()),
            new RewardDestination(RatingReward.KEY, rating, Look.Punch()),
        ]));
    }

    private static RewardViewConfig EachKind(Func<ViewMaker, RewardView> build)
    {
        // The currency row ignores the icon it is handed, which therefore keeps the Coin sprite
        // that each layout starts with.
        return new RewardViewConfig(
            Row(new CurrencyReward().Key, (_, amount, tile) =>
                new CurrencyRewardView(new(amount)) { BackgroundImage = tile }),
            Row(SpellReward.KEY, (icon, amount, tile) =>
                new SpellRewardView(new(amount), icon) { BackgroundImage = tile }),
            Row(RatingReward.KEY, (icon, amount, tile) =>
            {
                (icon.Sprite, amount.Text) = (Sprite.Named("icons/rating"), "");
                // This view receives neither icon nor label, so the sprite is swapped and the
                // amount pattern blanked once, while the node is built.
                return new RatingRewardView { BackgroundImage = tile };
            }));

        RewardViewData Row(string key, ViewMaker view) => new(key, new Template<RewardView>(() => build(view)));
    }

    private delegate RewardView ViewMaker(Image icon, Label amount, Image? background);
}
