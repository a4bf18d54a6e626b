namespace QuenliRoads.Showcase;

// The ship that the jobs work on. It is a value, so that the whole flock is one array.
public sealed partial class Boids
{
    /// <summary>One ship of the flock.</summary>
    public struct Boid
    {
        /// <summary>The id, and the target id, that stands for no boid.</summary>
        public const int None = -1;

        public const float FullHealth = 100;

        public Vector3 position;

        /// <summary>The heading, which the steering draws toward unit length.</summary>
        public Vector3 velocity;

        /// <summary>A heading that lags behind, to smooth the turns.</summary>
        public Vector3 smoothVel;

        /// <summary>Where the boid heads while it has no target.</summary>
        public Vector3 destination;

        public bool active;

        /// <summary>It fired in the last step and its laser is yet to be drawn.</summary>
        public bool shooting;

        public float health;
        public float damage;

        /// <summary>Seconds until it may fire again.</summary>
        public float rateOfFire;

        public float speed;
        public float turningSpeed;
        public int targetID;

        /// <summary>Steps since the target was chosen.</summary>
        public int targetAge;

        public int team;
        public int id;

        public void Init(int team, int id) => this = new Boid
        {
            health = FullHealth,
            damage = 22,
            rateOfFire = 0.5f,
            speed = 10,
            turningSpeed = 0.5f,
            targetID = None,
            targetAge = 1,
            team = team,
            id = id,
        };

        public void ResetBoid() => Init(team, id);

        public void Spawn(Vector3 position, Vector3 direction)
        {
            this.position = position + Chance.Generator.InUnitSphere();
            velocity = direction * speed;
            active = true;
        }
    }
}
