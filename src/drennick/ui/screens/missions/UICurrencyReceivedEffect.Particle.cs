public partial class UICurrencyReceivedEffect
{
    /// <summary>One flying copy: a short burst upwards, then a longer arc to the end.</summary>
    public sealed class Particle(UiImage image, Vector3 start, Vector3 end, float speed)
    {
        /// <summary>
        /// A particle goes from NotStarted through Bursting to Homing, and each leg starts when the
        /// time of the one before has run out.
        /// </summary>
        const int NotStarted = -1, Bursting = 0, Homing = 2;
        const float Scatter = 100;

        /// <summary>The ends of the current leg, and its tangents there.</summary>
        Vector3 p0, p1, v0, v1;

        float lifeTime, lifeLeft;
        int stage = NotStarted;

        /// <summary>
        /// Also true before the first Update, so the owner has to update a particle before it
        /// checks this.
        /// </summary>
        public bool HasArrived => lifeLeft <= 0;

        public void Update()
        {
            lifeLeft -= Clock.DeltaTime * speed;
            if (lifeLeft <= 0 && stage == NotStarted) Burst();
            else if (lifeLeft <= 0 && stage == Bursting) Home();
            // Runs from 0 to 1 over the leg; the clamp catches a last frame that overshoots
            // lifeTime.
            image.Transform.Position = MathUtils.Hermite(p0, v0, p1, v1, Maths.Clamp01(1 - lifeLeft / lifeTime));
        }

        void Burst()
        {
            stage = Bursting;
            lifeTime = lifeLeft = Chance.Range(0.5f, 0.75f);
            p0 = start + Scatter * Chance.InsideUnitSphere;
            p1 = start + new Vector3(Chance.Range(-300f, 300f), Chance.Range(100f, 300f), 0);
            v0 = new Vector3(Chance.Range(-200f, 200f), Chance.Range(1000f, 1500f), 0);
            v1 = new Vector3(0, Chance.Range(-250f, -150f), 0);
            image.Object.SetActive(true);
        }

        void Home()
        {
            // The leg starts where the burst ended and with the same tangent, which must be copied
            // before the new end overwrites them.
            stage = Homing;
            lifeTime = lifeLeft = Chance.Range(1f, 1.25f);
            (p0, v0) = (p1, v1);
            (p1, v1) = (end, new Vector3(0, Chance.Range(500f, 1000f), 0));
        }
    }
}
