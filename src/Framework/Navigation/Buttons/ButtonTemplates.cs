namespace Wayhold.Framework.Navigation;

/// <summary>Words that add a finished button to a template. Its caption and icons go on its model.</summary>
public static class ButtonTemplates
{
    private static readonly PanelStyle Grey = PanelStyle.Raised(Color.Rgb(0xA3A9C2));
    private static readonly Color DisabledTint = Color.Rgb(0x9A9FB5, 0.75f);

    private static readonly ScalePresetSubTransitionParam Released =
        new() { Param = { endValue = Vector3.One, duration = 0.18f, curve = Ease.OutBack } };

    private static readonly ScalePresetSubTransitionParam Pressed =
        new() { Param = { endValue = new Vector3(0.92f), duration = 0.06f, curve = Ease.OutQuad } };

    extension(IRectOwner parent)
    {
        /// <summary>Adds a panel that gives way under a press, springs back, and greys out while disabled.</summary>
        public ButtonExtra AddButtonExtra(PanelStyle style)
        {
            var root = parent.AddRect("Button");
            var model = root.AddPanel(style).Named("Model").RectNode;

            // It lies under the caption, so that a price that is too high can still be read.
            var grey = model.AddPanel(Greyed(style)).Named("Greyed").OutsideLayout().Hidden().Node;
            return Assemble(root, model, usable => new ActiveSubTransition { CustomTarget = grey, active = !usable });
        }

        /// <summary>Adds a button that is just a picture.</summary>
        public ButtonExtra AddIconButton(string sprite)
        {
            var root = parent.AddRect("Button");
            var model = root.AddImage(sprite).Named("Model").RectNode;
            return Assemble(root, model, usable => new ColorSubTransition
            {
                AlterableParam = { color = usable ? Color.White : DisabledTint, isRecursive = false },
            });
        }

        public ScalingCustomButton AddCustomButton(PanelStyle style)
        {
            var root = parent.AddRect("CustomButton").With(new PointerSurface());
            return root.Add(new ScalingCustomButton(root.AddPanel(style).Named("Model").RectNode));
        }
    }

    private static PanelStyle Greyed(PanelStyle style) =>
        style with { Top = Grey.Top, Bottom = Grey.Bottom, LipColor = Grey.LipColor, ShadowDrop = 0, ShadowBlur = 0 };

    private static ButtonExtra Assemble(RectNode root, RectNode model, Func<bool, ISubTransition> showUsable) =>
        root.With(new ButtonExtraTouchTrigger()).Add(new ButtonExtra(model)
        {
            NormalTransition = new Transition(showUsable(true), new ScaleSubTransition { Preset = Released }),
            PressedTransition = new Transition(showUsable(true), new ScaleSubTransition { Preset = Pressed }),
            DisabledTransition = new Transition(showUsable(false), new ScaleSubTransition { Preset = Released }),
        });
}
