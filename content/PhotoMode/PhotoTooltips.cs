/*
 * Keeps the tooltip texts in a table and builds the manager and the box that show them. RuntimeUi
 * hands the Manager template to the UIConfiguration. Build turns the table into a profile, adds
 * the TooltipManager with it, then makes the canvas, the box and the Tooltip and ties them back to
 * the manager. Rows are found by name, so the names in the table have to follow those that the
 * photo mode gives its rows. A renamed row loses its text, or picks up that of a longer name which
 * contains the new one.
 */
namespace QuenliRoads.Content;

/// <summary>The tooltip box, and a text for every row of the photo mode.</summary>
public static class PhotoTooltips
{
    /// <summary>
    /// The leading space parts this sentence from the full stop of the text it is appended to.
    /// </summary>
    private const string BuiltInOnly = " It takes effect on the built-in pipeline only.";

    /// <summary>
    /// The order here is free, because Profile sorts the entries by the length of the name. Length
    /// matters since one name can contain another: "Fog Color" (9 characters) is part of "Extra Fog
    /// Color" (15) and "Extra Underwater Fog Color" (26). In table order a look-up for "Fog Color"
    /// would stop at "Extra Fog Color", which stands higher up; sorted, it meets its own entry
    /// first. Another name that contains it must be longer, so this holds for new entries too. Of
    /// two equal names the upper one wins, as the sort is stable.
    /// </summary>
    private static readonly (string Row, string Text)[] _texts =
    [
        ("Screenshot Res.", "The size of your photos. It may be far larger than the window; the largest take a while."),
        ("Screenshot Format", "PNG and TGA are lossless and JPG is small. EXR keeps light brighter than white, for editing."),
        ("Show FPS", "Shows how many frames are drawn each second."),
        ("Show Reticule", "Marks the centre of the picture, where auto focus looks. It is not in the photo."),
        ("Show Rule Of Thirds", "Guides that divide the picture into thirds. They are not in the photo."),
        ("Load Last Settings", "The photo mode opens with the settings that it had last time."),
        ("Reset When Closed", "Closing the photo mode puts time, light and quality back as they were."),

        ("Global Volume", "The loudness of all sound."),
        ("LOD Bias", "Higher values keep distant things detailed, at a cost in frame rate."),
        ("Shadow Distance", "How far from the camera the sun casts shadows, in metres." + BuiltInOnly),
        ("Shadow Cascades", "More cascades keep near shadows sharp over a long distance." + BuiltInOnly),
        ("Shadow Resolution", "How sharp the edges of shadows are."),
        ("V-Sync Count", "Waits for the display between frames, which prevents tearing."),
        ("Target FPS", "The most frames to draw each second; -1 for no limit."),

        ("Anti-Alias Level", "How jagged edges are smoothed." + BuiltInOnly),
        ("Extra Culling Distance", "Draws the world further out, or less far, in metres."),
        ("Field Of View", "The height of the view in degrees: low to zoom in, high for a wide angle."),
        ("Camera Roll", "Tilts the horizon, in degrees."),

        ("Exposure", "The brightness of the whole picture."),
        ("Enable Depth Of Field", "Blurs what is nearer or further than the focus, as a lens does."),
        ("Auto Focus", "Focuses on whatever is in the centre of the picture."),
        ("Blur Size", "How wide the blur may grow."),
        ("Focus Distance", "The distance at which things are sharp, in metres."),
        ("Aperture", "The f-number: the lower it is, the less is sharp."),
        ("Focal Length", "In millimetres: the longer it is, the stronger the blur."),

        ("Current Time", "The hour of the day. The sun rises at 6 and sets at 18."),
        ("Sun Rotation", "Turns the sun round the compass, in degrees."),
        ("Time of Day Enabled", "Lets the clock run. Switch it off to hold the light."),
        ("Time Scale", "The minutes of the day that pass in each second."),
        ("Extra Fog Color", "A colour that is added to the haze. Black adds nothing."),
        ("Extra Fog Distance", "Higher values bring the haze closer."),
        ("Weather Enabled", "Whether it can rain or snow at all."),
        ("Rain", "Starts or stops the rain. It cannot rain while it snows."),
        ("Snow", "Starts or stops the snow. It cannot snow while it rains."),
        ("Override Wind", "Lets you set the wind yourself."),
        ("Wind Direction", "Where the wind blows, as a share of a full turn from north."),
        ("Wind Speed", "From still air to a gale. It moves grass, trees, clouds and rain."),

        ("Ambient Intensity", "The strength of the light that reaches into shadows."),
        ("Sky Ambient Color", "The soft light that falls from above."),
        ("Equator Ambient Color", "The soft light that comes from the sides."),
        ("Ground Ambient Color", "The soft light that rises from below."),
        ("Override Sun", "Lets you place and colour the sun yourself."),
        ("Sun Pitch", "The sun's height in degrees: 0 on the horizon, 90 overhead."),
        ("Sun Intensity", "The strength of the sunlight."),
        ("Sun Color", "The colour of the sunlight."),
        ("Override Fog", "Lets you set the fog yourself."),
        ("Fog Mode", "Linear fog lies between two distances; the other kinds thicken by a density."),
        ("Fog Color", "The colour into which distant things fade."),
        ("Fog Start", "The distance at which the fog begins, in metres."),
        ("Fog End", "The distance at which the fog hides everything, in metres."),
        ("Fog Density", "How quickly things fade with distance."),
        ("Override Skybox", "Lets you turn, brighten and tint the sky yourself."),
        ("Skybox Rotation", "Turns the sky, in degrees."),
        ("Skybox Exposure", "The brightness of the sky."),
        ("Skybox Tint Color", "A colour that is laid over the sky."),

        ("Reflections Enabled", "Whether the water mirrors the land."),
        ("Reflection Resolution", "How sharp the reflections in the water are."),
        ("Reflection LOD Bias", "How detailed distant things are in reflections."),
        ("Extra Reflection Distance", "Mirrors things further out, or less far, in metres."),
        ("Extra Underwater Fog Color", "Tints the murk below the surface."),
        ("Underwater Fog Distance", "How murky the water is."),
        ("Underwater FX Volume", "The loudness of the sounds below the surface."),

        ("Draw Instanced", "Draws the ground in fewer, larger batches."),
        ("Detail Density", "How thickly grass and flowers grow."),
        ("Detail Distance", "How far away grass and flowers are drawn, in metres."),
        ("Pixel Error", "Lower values follow the shape of the land more closely, at a cost in frame rate."),
        ("Base Map Distance", "Beyond this many metres the ground is drawn in plain colours."),
        ("Global Grass Density", "Multiplies the amount of grass."),
        ("Global Grass Distance", "Multiplies the distance at which grass is drawn."),
        ("Global Camera Cell Distance", "Multiplies the distance at which patches of grass are prepared."),
        ("Global Camera Cell Subdivision", "Higher values divide the grass into smaller patches."),
        ("Terrain Range", "How far round the camera the land is loaded in full, in metres."),
        ("Impostor Range", "How far round the camera the land is loaded in outline, in metres."),
    ];

    /// <summary>
    /// Each read makes a new template, and each build a new profile, since Profile is a property
    /// that sorts the table and makes a list afresh. An entry's name is passed there as both the
    /// first and the second value, so renaming a row here changes both.
    /// </summary>
    public static Template Manager => new("Tooltips", Build);

    // A look-up takes the first id that contains the row's name. With the shortest first, that is the row's own.
    private static TooltipProfile Profile => new()
    {
        m_tooltips = _texts.OrderBy(entry => entry.Row.Length)
            .Select(entry => new TooltipProfileData(entry.Row, entry.Row, entry.Text)).ToList(),
    };

    /// <summary>
    /// The manager must exist before the box, yet it also needs the box's parts. It is therefore
    /// added with its plain settings only, and gets m_themeSettings and m_tooltip at the end, once
    /// there is something to put in them.
    /// </summary>
    private static void Build(SceneObject root)
    {
        // The manager comes first: the box has it hide the box as soon as that wakes.
        var manager = root.Add(new TooltipManager
        {
            m_tooltipProfile = Profile,
            m_interactionMode = InteractionMode.UI,
            m_tooltipDelay = 0.7f,

            // Above the pointer in the lower half of the screen, below it in the upper.
            m_tooltipYOffsetBottomHalf = -0.9f,
            m_tooltipYOffsetTopHalf = 2.4f,
        });

        // The canvas hangs under the same root as the manager, and its order puts the box over the
        // photo window and the saved message.
        var canvas = Widgets.Canvas("Canvas", PhotoStyle.TooltipOrder, root);
        // The column stacks its children in the order in which they are added, so the header has
        // to be made before the content.
        var box = canvas.Image("Tooltip", Theme.Popup, Theme.ControlRadius).AsColumn(2, new(12, 8));
        // Both texts start empty, to be filled from a profile entry. The bold weight is set on a
        // copy of the style, so the text of the rows stays as it is.
        var header = box.Label("Header", "", PhotoStyle.Text with { Weight = FontWeight.Bold });
        var content = box.Paragraph("Content", "", Theme.Caption);
        box.Border = Theme.Track;
        // This comes before the Tooltip is added, so that the manager already knows the box and
        // its labels when the Tooltip is created. m_tooltip cannot be ready that early: the next
        // statement assigns it only after Add has returned.
        manager.m_themeSettings = new() { m_background = box, m_header = header, m_content = content };
        // The Tooltip gets the same two labels as the theme settings above, so a label that is
        // replaced has to be changed in both places. Its LayoutSize sits on the box itself and
        // asks for a width of 300. The initialiser is evaluated before the outer Add is called, so
        // the LayoutSize is on the box before the Tooltip is.
        manager.m_tooltip = box.Object.Add(new Tooltip
        {
            m_headerText = header,
            m_contentText = content,
            m_layoutElement = box.Object.Add(new LayoutSize { Size = new(300, 0) }),
            m_contentWrapLimit = 42,
        });
    }
}
