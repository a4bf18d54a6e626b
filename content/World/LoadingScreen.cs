namespace QuenliRoads.Content;

/// <summary>The screen that covers the world while the island loads.</summary>
public static class LoadingScreen
{
    /// <summary>Over everything but the benchmark.</summary>
    private const int Order = 100;

    private const float BarWidth = 320;

    public static QuenliLoadingScreen Add()
    {
        var canvas = Widgets.Canvas(QuenliConstants.loadingScreenName, Order);
        var backdrop = canvas.Child("Backdrop", new Image { Color = Color.Hex(0x10151F), BlocksPointer = true }).Stretched();

        var card = canvas.Box("Card").AsColumn(0, align: Align.Center).Pinned(Align.Center, 0, 44);
        card.Picture("Emblem", IslandEmblem.Draw()).Sized(BarWidth, 280);
        card.Spacer(22);
        var letters = new TextStyle(38, Theme.Text, FontWeight.Black);
        var title = card.Box("Title").AsRow(10, align: Align.Center);
        title.Label("Quenli", "QUENLI", letters);
        title.Label("Roads", "ROADS", letters with { Color = Theme.Accent });
        canvas.Object.Add(new FadeAlong { Leader = backdrop, Follower = card });
        canvas.Object.Add(new KeepClear(canvas, Find.First<MostrarFps>()));

        var caption = Theme.Body with { Color = Theme.MutedText, Align = Align.Center };
        return canvas.Object.Add(new QuenliLoadingScreen
        {
            m_canvas = canvas,
            m_image = backdrop,
            m_progressBar = canvas.ProgressBar("Progress").Sized(BarWidth, 20).Pinned(Align.Center, 0, -168),
            m_text = canvas.Label("Status", "Surveying the island…", caption).Pinned(Align.Center, 0, -200),
            m_fadeOutSpeed = 2,
        });
    }

    /// <summary>The frame rate is drawn over every canvas, so it is put away for as long as this one shows.</summary>
    private sealed class KeepClear(Canvas screen, Component? frameRate) : Component
    {
        protected override void OnLateUpdate() => frameRate.OrNull()?.Object.SetActive(!screen.Enabled);
    }

    /// <summary>Makes a rectangle fade with an image, and be gone a little before it.</summary>
    private sealed class FadeAlong : Component
    {
        public required Image Leader { get; init; }

        public required UiRect Follower { get; init; }

        protected override void OnLateUpdate() => Follower.Opacity = Maths.InverseLerp(0.4f, 1, Leader.Color.A);
    }
}
