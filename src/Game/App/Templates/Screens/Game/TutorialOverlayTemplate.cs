namespace Wayhold.Game.App;

/// <summary>What a lesson draws with: the dark overlay, the guide's toast, the Next button and the hand.</summary>
internal static class TutorialOverlayTemplate
{
    private const float ToastHeight = 1560;

    /// <summary>Where the tip of the finger is in the picture of the hand.</summary>
    private static readonly Vector2 FingerTip = new(0.38f, 0.95f);

    // Around the finger, the palm and the cuff, leaving out the picture's empty corners.
    private static readonly Vector2[] HandShape =
    [
        new(0.3f, 0.97f), new(0.09f, 0.44f), new(0.34f, 0.03f), new(0.91f, 0.03f), new(0.91f, 0.55f),
        new(0.47f, 0.97f),
    ];

    /// <param name="powersIcon">The picture on the HUD that the powers panel's emblem flies to.</param>
    public static TutorialOverlay AddTo(RectNode screen, RectNode powersIcon)
    {
        var root = screen.AddRect("TutorialOverlay");
        var flyIn = AddFlyIn(root, powersIcon);
        var holes = AddHoles(root);
        var toast = AddToast(root);
        return root.Add(new TutorialOverlay
        {
            TutorialPopupAnimation = flyIn,
            ImageHoleController = holes,
            TutorialToastView = toast,
            TutorialNextButton = AddNextButton(root, toast),
            TutorialCursor = AddCursor(root),
        });
    }

    private static TutorialPopupAnimation AddFlyIn(RectNode root, RectNode place)
    {
        // Held from the top right, as the button is, so that it stays on the button in a window of any height.
        var emblem = root.AddImage("icons/powers").Named("Emblem").Sized(place.Width).At(Anchor.TopRight).Hidden()
            .RectNode;
        emblem.ScreenPosition = place.ScreenPosition;
        return root.Add(new TutorialPopupAnimation(emblem)
        {
            MoveAnimParam = new() { duration = 0.9f, curve = Ease.InOutQuad },
            ScaleAnimParam =
                new() { duration = 1, curve = Ease.InBack, startValue = new(2.4f), endValue = Vector3.One },
        });
    }

    private static ImageHoleController AddHoles(RectNode root)
    {
        var hole = new Template<ImageHole>(() => new RectNode("Hole").Add(new ImageHole()));
        var shade = root.AddElement(new HoledShade { RimColor = Palette.GoldLight })
            .Tinted(Palette.Ink.WithAlpha(0.66f)).Blocking().OverMargins().Hidden();
        return shade.Node.Add(new ImageHoleController(hole) { IsAutoRefresh = true, CornerRadius = 40 });
    }

    // The toast lets the pointer through, so that a way can be drawn beneath it.
    private static TutorialToastView AddToast(RectNode root)
    {
        // Held from the top, as the HUD above it is.
        var toast = root.AddRect("Toast").Sized(1010, 200).At(Anchor.Top, 0, ToastHeight - Viewport.Height);
        var box = toast.AddPanel(Look.Card with { Radius = 48, Lip = 12 }).With(new Appearance()).Hidden();
        box.AddImage("tutorial/guide").Sized(150).At(Anchor.Left, 102, 6);
        var message = box.AddLabel("", Look.Message)
            .Inset(new Insets(198, 12, 34, 0)).Tinted(Palette.Ink);

        return toast.Add(new TutorialToastView(box.RectNode, message)
        {
            StartHeight = ToastHeight,
            MinSize = new Vector2(200),
            Padding = new Vector2(20, 40),
            IsAutoUpdateHorizontalLayout = false,
        });
    }

    private static TutorialNextButton AddNextButton(RectNode root, TutorialToastView toast)
    {
        // The pivot lies beyond the corner, which tucks the button in under the toast's edge.
        var button = root.AddRect("Next").Sized(300, 120).Pivoted(new Vector2(1.14f, 0.78f)).Hidden();
        button.AddPanel(Look.Raised(Palette.Green, lip: 12)).With(IdleMotion.Pulse(0.04f))
            .AddLabel(Texts.Get("tutorial.next"), Look.Bold(54)).Sized(250, 80).At(Anchor.Center, 0, 6);
        return button.Add(new TutorialNextButton(toast.Context));
    }

    private static TutorialCursor AddCursor(RectNode root)
    {
        var cursor = root.AddRect("Cursor").Sized(0).Hidden();
        var wrist = cursor.AddRect("Wrist").Sized(0).At(Anchor.Center, 14, -14);
        var hand = wrist.AddImage("tutorial/hand").Sized(170).Pivoted(FingerTip).Turned(28);
        hand.SnapsToPixels = false;
        return cursor.Add(new TutorialCursor(wrist, hand.RectNode)
        {
            MoveEase = Ease.InOutQuad,
            MoveDuration = 1.3f,
            PointEase = Ease.InOutSine,
            PointDuration = 0.45f,
            PointRotation = 16,
            Shape = HandShape,
        });
    }
}
