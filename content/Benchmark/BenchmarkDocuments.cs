/*
 * Builds the element trees that the benchmark fills in: View the frame with its header, Stage one
 * block of results. Nothing here holds a reference to the parts; PerformanceTest and StageView
 * look them up by name, so a renamed element must be renamed there as well. The trees start with
 * placeholders, and Styles supplies the looks that elements ask for by class, including those
 * created later in code.
 */
namespace QuenliRoads.Content;

/// <summary>The benchmark's results view: a header along the top, and the stages side by side along the bottom.</summary>
internal static class BenchmarkDocuments
{
    private const float Margin = 16;
    private const float BlockHeight = 224;
    private const float HeaderHeight = 60;
    /// <summary>
    /// Stands in each figure's place until its first value is written.
    /// </summary>
    private const string NoValue = "–";

    /// <summary>
    /// The colour lasts only as long as the dash does, since writing a value sets the colour of its
    /// threshold.
    /// </summary>
    private static readonly TextStyle Figure = new(15, Theme.MutedText, FontWeight.Bold) { Align = Align.Center };
    private static readonly TextStyle FigureName = Theme.Caption with { Size = 11, Align = Align.Center };

    /// <summary>
    /// The keys are style classes, not element names. TimingsGraph therefore styles the curve,
    /// which carries that class, and not the container of the same name. Threshold lines added in
    /// code set only colour and position, and get their height of 1 from StatLine.
    /// </summary>
    public static StyleSheet Styles { get; } = new()
    {
        ["Panel"] = element => (element.Background, element.CornerRadius) = (Theme.Panel.WithAlpha(0.95f), Theme.PanelRadius),
        ["StatLine"] = element => (element.Height, element.Opacity) = (1, 0.75f),
        ["TimingsGraph"] = element => (element.Left, element.Bottom, element.Opacity) = (0, 0, 0.5f),
    };

    /// <summary>
    /// The empty element that grows takes up the spare width and pushes the Close button to the
    /// right edge.
    /// </summary>
    public static Element View() => new Element { Left = Margin, Right = Margin, Top = Margin, Bottom = Margin }.Holding(
        new Element("Header") { Top = 0, Height = HeaderHeight }.Row().Holding(
            LiveTiming(),
            new Element { Grow = 1 },
            new ButtonElement("CloseButton", "Close", colors: Theme.PrimaryColors, textSize: 17) { Width = 132, Height = 46 }),
        new Element("TestsList") { Bottom = 0, Height = BlockHeight }.Row(spacing: 10, stretch: true));

    /// <summary>
    /// Each stage grows by the same factor, so however many there are share the row's width. The
    /// cancel button has no text until the stage's view is set up. In the chart, the quartile
    /// column starts transparent and its inner range starts at 100% from the top, so no quartiles
    /// show before they have been worked out.
    /// </summary>
    public static Element Stage() => new Element("Stage") { StyleClass = "Panel", Grow = 1 }.Column(6, 12).Holding(
        new Element { Height = 38 }.Row().Holding(
            new Element { Grow = 1 }.Column(spacing: 0).Holding(
                new TextElement("TestName", "", Theme.Heading with { Size = 17 }),
                new Element().Row().Holding(
                    new TextElement("Status", "", Theme.Caption with { Size = 12, Color = Theme.Accent }),
                    Progress())),
            new ButtonElement("CancelButton") { Width = 60, Height = 30 }),
        Chart(),
        new Element().Row(spacing: 4).Holding(
            Statistic("Min", "MinText"), Statistic("Average", "AvgText"), Statistic("Max", "MaxText")),
        new Element().Row(spacing: 4).Holding(
            Statistic("25%", "LowerQuartileText"), Statistic("Median", "MedianText"), Statistic("75%", "UpperQuartileText")));

    /// <summary>
    /// Fixed widths keep the buttons in place while the name and the figure between them change.
    /// The figure has rounded corners because a dark colour gets a light background: pure blue has
    /// a luminance of 0.07, below the limit of 0.15.
    /// </summary>
    private static Element LiveTiming() => new Element { StyleClass = "Panel" }.Row(padding: new(18, 13)).Holding(
        new TextElement("Title", "BENCHMARK", Theme.Overline) { Width = 108 },
        new ButtonElement("ChangeDataButtonPrev", icon: Icons.ChevronLeft) { Width = 34, Height = 34 },
        new TextElement("DataTypeLabel", "", Theme.ButtonText) { Width = 136 },
        new ButtonElement("ChangeDataButtonNext", icon: Icons.ChevronRight) { Width = 34, Height = 34 },
        new TextElement("CurrentTiming", NoValue, Figure with { Size = 26 }) { Width = 112, CornerRadius = 6 },
        new TextElement("CurrentTimingUnit", "", Theme.Caption) { Width = 20 });

    // The unit stands above the plot, which a slow frame fills to its top.
    private static Element Chart() => new Element("Chart") { Grow = 1 }.Column(spacing: 2).Holding(
        new TextElement("UnitText", "", FigureName with { Align = Align.Left }) { Height = 13 },
        new Element("Plot") { Grow = 1 }.Row(spacing: 6, stretch: true).Holding(
            new Element("TimingsGraph") { Grow = 1, Background = Color.Black.WithAlpha(0.35f) }.Holding(
                new Element("StatLine") { StyleClass = "StatLine" }),
            new Element("Quartiles") { Width = 10, Opacity = 0 }.Holding(
                new Element("MinMaxRange") { Left = 4, Right = 4, Background = Theme.MutedText },
                new Element("QuartilesRange") { Top = Length.Percent(100), Background = Theme.Accent, CornerRadius = 2 })));

    /// <summary>
    /// The name is the key by which StageView finds the figure; the caption is only text. Equal
    /// growth lines up the quartile row beneath the row of minimum, average and maximum.
    /// </summary>
    private static Element Statistic(string caption, string name) => new Element { Grow = 1 }.Column(spacing: 0).Holding(
        new TextElement("Caption", caption, FigureName),
        new TextElement(name, NoValue, Figure) { CornerRadius = 4 });

    /// <summary>
    /// The bar's width is a percentage of the track, so the progress number can be used as it is.
    /// The percent sign is an element of its own, so an update writes digits alone, and the fixed
    /// width, aligned right, keeps them beside the sign as 9 becomes 10.
    /// </summary>
    private static Element Progress() => new Element("ProgressContainer") { Grow = 1 }.Row(spacing: 2).Holding(
        new Element("ProgressTrack") { Grow = 1, Height = 4, Background = Theme.Track, CornerRadius = 2 }.Holding(
            new Element("ProgressBar") { Left = 0, Width = Length.Percent(0), Background = Theme.Accent, CornerRadius = 2 }),
        new TextElement("ProgressLabel", "0", FigureName with { Align = Align.Right }) { Width = 22 },
        new TextElement("Percent", "%", FigureName));
}
