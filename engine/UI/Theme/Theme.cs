namespace QuenliRoads.Engine;

/// <summary>The one look of every screen: dark translucent panels, rounded corners and an amber accent.</summary>
public static class Theme
{
    public const float Spacing = 8;
    public const float PanelPadding = 24;
    public const float PanelRadius = 14;
    public const float ControlRadius = 8;
    public const float ControlHeight = 36;
    public const float ControlWidth = 180;
    public const float TextInset = 12;
    public const float DisabledOpacity = 0.45f;

    /// <summary>The ring round the control that the keys or the pad have: its width, and its distance from the control.</summary>
    public const float FocusWidth = 2;
    public const float FocusGap = 2;

    public static readonly Color Accent = new(1f, 0.71f, 0.22f);
    public static readonly Color OnAccent = new(0.13f, 0.09f, 0.03f);
    public static readonly Color Text = new(0.97f, 0.96f, 0.93f);
    public static readonly Color MutedText = new(0.68f, 0.71f, 0.76f);
    public static readonly Color Panel = new(0.06f, 0.075f, 0.105f, 0.95f);
    public static readonly Color Popup = new(0.11f, 0.13f, 0.17f);

    /// <summary>Dims the scene behind a dialogue.</summary>
    public static readonly Color Veil = new(0.02f, 0.03f, 0.05f, 0.55f);

    public static readonly Color Hairline = White(0.1f);
    public static readonly Color Track = White(0.18f);
    public static readonly Color Selection = Accent with { A = 0.35f };
    public static readonly Color Focus = Accent;

    public static readonly TextStyle Title = new(30, Text, FontWeight.Bold);
    public static readonly TextStyle Heading = new(20, Text, FontWeight.Bold);
    public static readonly TextStyle Body = new(16, Text);
    public static readonly TextStyle Caption = new(13, MutedText);
    public static readonly TextStyle ButtonText = new(16, Text, FontWeight.Medium) { Align = Align.Center };

    /// <summary>For the short line in capitals above a title or a group.</summary>
    public static readonly TextStyle Overline = new(12, Accent, FontWeight.Bold) { Tracking = 0.12f };

    /// <summary>For text that stands straight on the scene.</summary>
    public static readonly TextStyle Overlay = new(16, Text, FontWeight.Medium) { Shadow = true };

    /// <summary>For buttons on a panel.</summary>
    public static readonly ControlColors ButtonColors = States(White(0.09f), White(0.18f), White(0.05f), White(0.04f));

    /// <summary>For the one button of a screen that the player most likely wants.</summary>
    public static readonly ControlColors PrimaryColors =
        States(Accent, new(1f, 0.8f, 0.4f), new(0.87f, 0.58f, 0.14f), White(0.2f));

    /// <summary>For buttons that stand straight on the scene.</summary>
    public static readonly ControlColors FloatingColors =
        States(Panel with { A = 0.8f }, new(0.2f, 0.23f, 0.29f, 0.92f), Panel, Panel with { A = 0.4f });

    /// <summary>For list rows and icons, which show no plate until they are pointed at.</summary>
    public static readonly ControlColors QuietColors = States(White(0), White(0.12f), White(0.06f), White(0));

    public static readonly ControlColors InvisibleColors = States(default, default, default, default);
    public static readonly ControlColors FieldColors = States(Black(0.35f), Black(0.2f), Black(0.45f), Black(0.15f));
    public static readonly ControlColors KnobColors =
        States(new(0.92f, 0.91f, 0.88f), White(1), new(1f, 0.88f, 0.64f), MutedText);

    /// <summary>The colour for text and icons on a button of these colours.</summary>
    public static Color InkOn(ControlColors? colors) => colors == PrimaryColors ? OnAccent : Text;

    private static ControlColors States(Color normal, Color highlighted, Color pressed, Color disabled) =>
        new(normal, highlighted, pressed, normal, disabled);

    private static Color White(float alpha) => new(1, 1, 1, alpha);

    private static Color Black(float alpha) => new(0, 0, 0, alpha);
}
