/*
 * Follows audio zones and their manager through simulated time: fading and changing tracks, a
 * player leaving and returning, many zones at once, and a zone with nothing to play. The fields
 * create the host first, then the player, and the constructor hands that player to the manager.
 * Tests then add zones with AddZone, move the player and run the host, reading the results from
 * the public state of zone and manager.
 */
using static QuenliRoads.World.QuenliAudioZone;

namespace QuenliRoads.Environment.Tests;

public sealed class AudioZoneTests : IDisposable
{
    /// <summary>
    /// Far enough from the zones, which stand at the origin, for the player to count as outside
    /// them.
    /// </summary>
    private static readonly Vector3 _farAway = new(100, 0, 0);

    private readonly TestHost _host = new();
    private readonly Transform _player = SceneObject.Create("Player").Transform;
    private readonly QuenliAudioManager _manager;

    public AudioZoneTests() => _manager = SceneObject.Create("Audio").Add(new QuenliAudioManager { m_player = _player.Object });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_track_fades_in_to_the_master_volume_fades_out_and_gives_way_to_another()
    {
        _manager.m_masterVolume = 0.6f;
        var zone = AddZone(20, 20);
        _host.RunUntil(() => zone.m_audioIsPlaying);
        var first = zone.m_selectedTrackIndex;

        // The seconds run on from row to row, so the checks fall about 2, 10, 19 and 21 seconds
        // into a track of 20. The volume moves by 0.2 a second: 0.4 after two seconds, 0.6 at the
        // master volume, 0.2 with one second left.
        foreach (var (seconds, volume) in new[] { (2, 0.4f), (8, 0.6f), (9, 0.2f), (2, 0f) })
        {
            _host.Run(seconds);
            Assert.Equal(volume, zone.m_audioSource!.Volume, 0.01f);
        }

        Assert.False(zone.m_audioSource!.IsPlaying);
        _host.RunUntil(() => zone.m_audioSource.IsPlaying, 10);
        Assert.NotEqual(first, zone.m_selectedTrackIndex);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void The_track_goes_on_only_for_a_player_who_is_back_within_ten_seconds(float away, bool sameTrack)
    {
        // Tracks of 60 seconds cannot run out during the test, so a new start time can only mean a
        // restart.
        var zone = AddZone(60, 60);
        _host.Run(1);
        var started = zone.m_timeWhenTrackStarted;

        _player.Position = _farAway;
        _host.Run(away);
        Assert.Equal(sameTrack ? AudioZoneState.BecomingInactive : AudioZoneState.Inactive, zone.m_audioZoneState);
        _player.Position = Vector3.Zero;
        _host.Run(0.5);

        Assert.Equal([zone], _manager.m_activeAudioZones);
        Assert.Equal(sameTrack, zone.m_timeWhenTrackStarted == started);
    }

    [Fact]
    public void A_sweep_reaches_every_one_of_many_zones_while_some_are_destroyed()
    {
        _player.Position = _farAway;
        var zones = Enumerable.Range(0, 70).Select(_ => AddZone(60)).ToList();
        // Global zones become active even though the player is far away.
        zones.ForEach(zone => zone.m_isGlobalAudioSource = true);

        _host.RunUntil(() => _manager.m_activeAudioZones.Count > 0);
        // The first sweep step reaches only 21 of the 70 zones. Destroying the first 30 then
        // removes all of those and some still waiting, and the remaining 40 must turn up once
        // each, in the order they were made.
        Assert.Equal(21, _manager.m_activeAudioZones.Count);
        zones[..30].ForEach(zone => zone.Object.Destroy());
        _host.Run(2);

        Assert.Equal(zones[30..], _manager.m_activeAudioZones);
    }

    [Fact]
    public void A_zone_without_tracks_warns_once_for_each_track_that_is_due()
    {
        AddZone();

        // Four seconds cover many frames, so a count of 1 shows that the warning is not repeated
        // on each of them.
        _host.Run(4);

        Assert.Equal(1, _host.Log.Expect(LogLevel.Warning, "no tracks have been added!"));
    }

    /// <summary>
    /// Each number gives one track of that length in seconds; no numbers give a zone with an empty
    /// list.
    /// </summary>
    private static QuenliAudioZone AddZone(params float[] trackSeconds) => SceneObject.Create("Zone").Add(new QuenliAudioZone
    {
        m_audioList =
            [.. trackSeconds.Select(seconds => new QuenliAudioZoneItem { m_audioClip = new("Track", seconds, _ => { }) })],
    });
}
