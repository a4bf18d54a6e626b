
/*
 * Plays the game at random from a numbered seed and fails when a frame is unsound or the player
 * gets stuck. A seed picks the first scene and the setup, then RandomPlayer plays several bouts
 * with Soundness checking its frames, and WayOut must lead out after a bout.
 */
namespace QuenliRoads.Game.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int Bouts = 4;
    private const int FramesPerBout = 1000;

    private static readonly string[] _firstScenes =
        ["World", "Menu", "World", "Terminal", "World", "BenchmarkScene", "World", "Garden", "World", "Oasis", "Cockpit"];

    /// <summary>A few, unless QUENLI_SEEDS gives a range such as 100-350.</summary>
    public static TheoryData<int> Seeds()
    {
        // Both ends count: 100-350 gives 251 seeds. A single number such as 7 is first and last at
        // once and gives one seed.
        var range = (Environment.GetEnvironmentVariable("QUENLI_SEEDS") ?? "0-3").Split('-').Select(int.Parse).ToList();
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_a_player_does_breaks_the_game_or_traps_them(int seed)
    {
        // One generator serves the setup and then the player, so adding or reordering a draw
        // changes the game that a seed plays.
        var random = new Random(seed);
        var host = new TestHost(_firstScenes[seed % _firstScenes.Length], setup => setup with
        {
            Seed = seed,
            Graphics = new InspectingDevice(),
            ImageEncoder = new BlankEncoder(),
            IsHandheld = random.Next(4) == 0,
            Pipeline = random.Next(3) == 0 ? PipelineKind.BuiltIn : PipelineKind.Mainline,
        });
        var player = new RandomPlayer(host, random, () => Soundness.Check(host));
        using (host)
        {
            try
            {
                Play(host, player);
            }
            finally
            {
                // Printed even when a check throws, while the host is still undisposed, so that a
                // failure shows the moves before it.
                output.WriteLine($"{Time.Frame} frames, ending in {Scenes.Active.Name} after: {player.Trail}");
            }
        }
    }

    private static void Play(TestHost host, RandomPlayer player)
    {
        for (var bout = 0; bout < Bouts; bout++)
        {
            player.Play(FramesPerBout);
            // Quitting is a fair end to a game, and there is then nothing left to find a way out
            // of.
            if (host.Host.IsQuitting)
                return;

            new WayOut(host).Take();
        }
    }

    private sealed class BlankEncoder : IImageEncoder
    {
        public void Encode(PixelTexture image, ImageFormat format, Stream output) => output.WriteByte(0);
    }
}
