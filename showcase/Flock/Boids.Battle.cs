/*
 * These steps work on the live array, so the update calls them only after the copy job has
 * completed and before it takes the new snapshot. Damage is settled before lasers are drawn, so a
 * boid shot down in the last run explodes and no longer fires. SpawnNext, ApplyDamage and
 * FollowBoid share the rule that a boid in play is active, while one waiting to spawn is inactive
 * with full health.
 */
namespace QuenliRoads.Showcase;

// What the main thread does with the live flock between two runs of the jobs.
public sealed partial class Boids
{
    private const float LaserSpeed = 1200;

    private void ResetAll()
    {
        foreach (ref var boid in _boids.AsSpan())
            boid.ResetBoid();

        Array.Clear(DamageList);
        (boidSpawnIndex, resetNextFrame) = (0, false);
    }

    /// <summary>
    /// Looks at each slot once at most and spawns no more than one boid. After a spawn the search
    /// restarts at 0; if the chosen spawn point is inactive, the index stays and the same slot
    /// comes first next time.
    /// </summary>
    private void SpawnNext()
    {
        ResetTicker();
        for (var visited = 0; visited < maxBoids; visited++, boidSpawnIndex = (boidSpawnIndex + 1) % maxBoids)
        {
            // A boid that was just shot down has yet to explode, which it must do where it fell.
            ref var boid = ref _boids[boidSpawnIndex];
            if (boid.active || boid.health <= 0)
                continue;

            if (PickSpawnPoint(boid) is { Object.IsActive: true } point)
            {
                boid.Spawn(point.Position, point.Forward);
                boidSpawnIndex = 0;
            }

            return;
        }
    }

    private void ApplyDamage()
    {
        foreach (ref var boid in _boids.AsSpan())
        {
            // The movement job lowers health too, so a boid may arrive here at zero or less
            // without an entry in the list.
            boid.health -= DamageList[boid.id];
            DamageList[boid.id] = 0;
            if (boid.health > 0)
                continue;

            var explosionSystem_ep = explosionSystem.NewParticle();
            explosionSystem.Emit(explosionSystem_ep with { Position = boid.position, Velocity = boid.velocity * 0.1f });
            (boid.active, boid.shooting, boid.health) = (false, false, Boid.FullHealth);
            // Full health, restored above, keeps the boid from exploding again and lets SpawnNext
            // pick it.
            boid.position = PickSpawnPoint(boid).Position;
        }
    }

    private void FireLasers()
    {
        foreach (ref var boid in _boids.AsSpan())
        {
            if (!boid.shooting || boid.targetID == Boid.None || !_boids[boid.targetID].active)
                continue;

            var toTarget = _boids[boid.targetID].position - boid.position;
            var laserSystem_ep = laserSystem.NewParticle();
            laserSystem_ep.Position = boid.position;
            laserSystem_ep.Velocity = toTarget.Normalized() * LaserSpeed;
            // The laser lives just long enough to reach its target: 240 metres at 1200 a second
            // take 0.2 seconds.
            laserSystem_ep.Lifetime = laserSystem_ep.Remaining = toTarget.Length() / LaserSpeed;
            laserSystem_ep.Color = teams[boid.team].laserColor;
            laserSystem.Emit(laserSystem_ep);
            boid.shooting = false;
        }
    }

    private void FollowBoid()
    {
        if (randomBoid is not { } follower || maxBoids == 0)
            return;

        // A follower whose boid is lost gets one random draw a frame, so it may stand still for
        // some frames until a draw hits an active boid of team 0.
        if (boidIndex >= 0 && _boids[boidIndex] is { active: true, team: 0 } boid)
            follower.SetPose(boid.position, Quaternion.Facing(boid.velocity));
        else
            boidIndex = Chance.Between(0, maxBoids);
    }

    private Transform PickSpawnPoint(in Boid boid)
    {
        var points = teams[boid.team].spawnPoints;
        return points[Chance.Between(0, points.Length)];
    }
}
