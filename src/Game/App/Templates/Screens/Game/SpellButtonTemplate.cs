/*
 * Makes one round button for each spell in the config and centres the row. For each button AddAll
 * first adds the spell's own view, then the face with its mask, badge, tags and lock, and last the
 * components that drive them. The face is a bundle of nodes without behaviour of its own;
 * SpellView and the timer view work on it, and the binder ties them to the spell's id. Only the
 * gold spell gets an extra figure and a burst of flying coins.
 */
namespace Wayhold.Game.App;

/// <summary>The row of spell buttons, in the order in which the spells unlock.</summary>
internal static class SpellButtonTemplate
{
    /// <summary>
    /// Also passed as the corner radius, which is more than half the side and so makes the button
    /// round.
    /// </summary>
    private const float Side = 172;
    /// <summary>
    /// Leaves 204 - 172 = 32 between two neighbours.
    /// </summary>
    private const float Pitch = 204;

    /// <param name="flights">The layer on which the gold spell's savings fly to <paramref name="goldCounter"/>.</param>
    public static void AddAll(RectNode row, SpellConfirmationView confirmation, RectNode flights, RectNode goldCounter)
    {
        var spells = SpellUIViewConfig.Load().Spells;
        foreach (var (index, spell) in spells.Index())
        {
            // Offsets are counted from the row's middle. Three spells stand at -204, 0 and 204;
            // four at -306, -102, 102 and 306.
            var button = row.AddButtonExtra(Look.Raised(Palette.Purple, radius: Side, lip: 10))
                .Named(spell.Id).Sized(Side).At(Anchor.Center, (index - (spells.Count - 1) / 2f) * Pitch, 8);
            button.Model.AddImage(spell.Icon).Sized(118).At(Anchor.Center, 0, 5);

            // The binder wakes last. Otherwise a new spell's lock would fall at once, unseen behind the countdown.
            var binder = new SpellEntityBinder(spell.Id);
            // The argument is evaluated before AddFace runs, so the savings figure is added before
            // the mask and is dimmed by it during a cooldown.
            var face = AddFace(button, extraValue: AddDescription(button, spell.Id, flights, goldCounter));
            button.With(new SpellView { Binder = binder, Face = face, Confirmation = confirmation })
                .With(new ManualTimerComponentView(face.RollbackText, face.Mask))
                .With(binder);
        }
    }

    /// <summary>
    /// Collects the nodes that change with the spell's state. The extra value is null for spells
    /// that show no such figure.
    /// </summary>
    private static SpellButtonFace AddFace(ButtonExtra button, Node? extraValue)
    {
        // The fill mode lets the dark disc be wiped away like a clock hand. The timer's text is
        // added after it and so stays readable on top.
        var mask = button.AddImage("pictures/disc").Inset(4).Tinted(Palette.Ink.WithAlpha(0.58f));
        mask.Fill = ImageFill.CounterClockwise;
        var timer = button.AddLabel("", Look.Bold(76)).Hidden();

        var badge = button.AddImage("pictures/badge_green").Sized(68).At(Anchor.TopRight, -18, -20);
        // Both tags take the same place at the button's foot and start hidden, so showing both at
        // once would make them overlap.
        var (buy, price) = AddTag(button, "icons/coin", Palette.GreenDark);
        var (lockRating, rating) = AddTag(button, "icons/rating", Palette.Ink);

        // The lock is created in the initializer, after the tags, and so lies above them. Move and
        // scale last equally long, which lets it fall and shrink as one motion.
        return new SpellButtonFace
        {
            ExecuteButton = button,
            Mask = mask,
            RollbackText = timer,
            ActiveColor = Palette.Green.Lighter(0.3f),
            RollbackColor = Color.White,
            AmountImage = badge,
            DefaultAmountSprite = Sprite.Named("pictures/badge_green"),
            ZeroAmountSprite = Sprite.Named("pictures/badge_grey"),
            AmountText = badge.AddLabel("", Look.Bold(40)).Sized(54).At(Anchor.Center, 0, 2),
            BuyContext = buy,
            PriceText = price,
            ExtraValueText = extraValue,
            LockContext = button.AddImage("icons/lock").Sized(88).At(Anchor.Center, 0, 8).Node,
            LockRatingContext = lockRating,
            RatingText = rating,
            MoveLockParam = new() { duration = 0.9f, curve = Ease.InBack },
            ScaleLockParam = new() { duration = 0.9f, curve = Ease.InBack },
        };
    }

    /// <summary>
    /// Returns the tag's node for switching it on and off, and its empty label for the number.
    /// </summary>
    private static (Node Tag, Label Number) AddTag(ButtonExtra button, string icon, Color color)
    {
        var style = PanelStyle.Flat(color) with { BorderWidth = 5, BorderColor = Palette.Ink };
        var tag = button.AddPanel(style).Sized(156, 58).At(Anchor.Bottom, 0, -2).Hidden();
        tag.AddImage(icon).Sized(48).At(Anchor.Left, 34);
        return (tag.Node, tag.AddLabel("", Look.Bold(36)).Sized(88, 50).At(Anchor.Center, 22, 1));
    }

    /// <summary>Adds the view that knows the spell's figures, and returns the button's extra figure, if any.</summary>
    private static Node? AddDescription(ButtonExtra button, string spellId, RectNode flights, RectNode goldCounter)
    {
        // Heal and haste each add their view and then run on to the check for gold, where they
        // return null like any spell without a view here. The ids must match those in the spell
        // config.
        if (spellId == "heal")
            button.With(new HealSpellView());

        if (spellId == "haste")
            button.With(new DecreaseSpawnCooldownSpellView());

        if (spellId != "gold")
            return null;

        var savings = button.AddLabel("", Look.Bold(44)).Sized(140, 54).At(Anchor.Center, 0, -34)
            .Tinted(Palette.GoldLight);
        // The coins start from this button and end at the top bar's gold icon. They live in the
        // shared flight layer, so they are not bound to the button's own place in the tree.
        button.With(new AccumulationGoldSpellView(savings, button.Node.Add(new MultipleRewardPath
        {
            Container = flights,
            CountRange = (6, 9),
            Template = new Template<RewardPath>(BuildFlyingGold),
            StartPoint = button.Node,
            DestinationPoint = goldCounter,
            ScaleAnimation = Look.Punch(),
        })));
        return savings.Node;
    }

    /// <summary>
    /// Serves as the factory for a pooled template, so it must not depend on a particular button. A
    /// coin grows from 0.3 to full size in the first 0.3 seconds of its 0.7 second flight.
    /// </summary>
    private static RewardPath BuildFlyingGold() =>
        new RectNode("FlyingGold").Sized(90).With(new Image(Sprite.Named("icons/gold"))).With(new TemplatePoolObject())
            .Add(new RewardPath
            {
                RandomRadiusSpawn = 90,
                IsLookAt = false,
                MoveParam =
                    new() { Duration = 0.7f, AnimationCurve = Ease.InOutQuad, RangePerpendicular = new(0, 0.25f) },
                ScaleParam =
                    new() { duration = 0.3f, curve = Ease.OutBack, startValue = new(0.3f), endValue = Vector3.One },
            });
}
