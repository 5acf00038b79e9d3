/*
 * Checks the particle system's emission, ageing, motion, drawing, repeatability and memory use.
 * Most tests create a quiet system with Emitter, switch on the one feature under test and step a
 * HeadlessHost by a fixed 1/60 second, so expected counts follow from the number of frames. What
 * is drawn is read by letting Populate fill a DrawList and examining its quads. The allocation
 * test calls Simulate directly instead, to keep the rest of the engine out of its measurement.
 */
using System.Numerics;
using HairSalon.Platform.Animation;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Particles;
using HairSalon.Platform.Rendering;

namespace HairSalon.Platform.Tests.Particles;

public class ParticleSystemTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Returns a system that emits nothing by rate and whose particles live for ten seconds, so
    /// that a test sees just the emission it adds and no early deaths. The position is in world
    /// space, whatever the parent's scale.
    /// </summary>
    static ParticleSystem Emitter(Vector2 position, RectTransform? parent = null)
    {
        var obj = new GameObject("effect", parent);
        obj.Transform.Position = position;
        var ps = obj.AddComponent<ParticleSystem>();
        ps.EmissionRate = 0f;
        ps.StartLifetime = 10f;
        return ps;
    }

    /// <summary>
    /// P0 and P2 are opposite corners, so their mean is the centre even for a rotated quad.
    /// </summary>
    static Vector2 Centre(in DrawCommand quad) => (quad.P0 + quad.P2) / 2f;

    [Fact]
    public void Bursts_fire_once_per_cycle_up_to_the_particle_limit()
    {
        using var host = new HeadlessHost();
        var ps = Emitter(Vector2.Zero);
        ps.Duration = 1f;
        ps.Bursts.Add(new ParticleBurst(0f, 5));
        ps.Bursts.Add(new ParticleBurst(0.5f, 3));
        ps.MaxParticles = 12;

        host.Step(1, Frame);
        Assert.Equal(5, ps.ParticleCount);
        // 36 frames are 0.6 second, past the burst at 0.5: 5 + 3 = 8.
        host.Step(35, Frame);
        Assert.Equal(8, ps.ParticleCount);
        // 66 frames are 1.1 seconds, so the second cycle has begun and its first burst asks for 5
        // more; the limit of 12 lets 4 of them through.
        host.Step(30, Frame);
        Assert.Equal(12, ps.ParticleCount);
        Assert.True(ps.IsEmitting);
    }

    [Fact]
    public void The_rate_emits_evenly_over_time()
    {
        using var host = new HeadlessHost();
        var ps = Emitter(Vector2.Zero);
        ps.EmissionRate = 30f;

        // 30 particles per second over 60 frames of 1/60 second make 30; at this rate a frame is
        // worth half a particle, so the fraction must carry over from frame to frame.
        host.Step(60, Frame);
        Assert.Equal(30, ps.ParticleCount);
    }

    [Fact]
    public void Particles_expire_after_their_lifetime_and_a_one_shot_system_dies()
    {
        using var host = new HeadlessHost();
        var ps = Emitter(Vector2.Zero);
        ps.Looping = false;
        ps.Duration = 1f;
        ps.StartLifetime = 0.5f;
        ps.Bursts.Add(new ParticleBurst(0f, 4));

        host.Step(24, Frame);
        Assert.Equal(4, ps.ParticleCount);
        // At 0.6 second the particles have passed their lifetime of 0.5, but the duration of 1
        // second is not over, so the system still counts as alive.
        host.Step(12, Frame);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsAlive);
        // At 1.1 seconds the single cycle is over and no particle is left, which together end the
        // system's life.
        host.Step(30, Frame);
        Assert.False(ps.IsEmitting);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Stop_lets_live_particles_finish()
    {
        using var host = new HeadlessHost();
        var ps = Emitter(Vector2.Zero);
        ps.EmissionRate = 60f;
        ps.StartLifetime = 1f;
        host.Step(30, Frame);
        int live = ps.ParticleCount;

        ps.Stop();
        // The oldest particle is now about 40 frames old, below its lifetime of 60, so the count
        // may neither fall nor, after Stop, rise.
        host.Step(10, Frame);
        Assert.Equal(live, ps.ParticleCount);
        // 70 frames after Stop even the youngest particle is past its one second of life.
        host.Step(60, Frame);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Clear_removes_live_particles_and_emission_goes_on()
    {
        using var host = new HeadlessHost();
        var ps = Emitter(Vector2.Zero);
        ps.EmissionRate = 60f;
        host.Step(30, Frame);

        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        // Emission carries on at one particle per frame, so ten frames give ten.
        host.Step(10, Frame);
        Assert.Equal(10, ps.ParticleCount);
        Assert.True(ps.IsEmitting);
    }

    /// <summary>
    /// The last two values are the offset from the emitter before the parent's scale is applied.
    /// With gravity it is 50 - 100 * 0.5 * 0.5 / 2 = 37.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 50f)]
    [InlineData(2f, 0f, 0f, 50f)]
    [InlineData(1f, 100f, 0f, 50f - 100f * 0.5f * 0.5f / 2f)]
    public void The_shape_rotation_aims_the_cone_and_gravity_pulls_down(float parentScale, float gravity, float x, float y)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("screen").Transform;
        parent.LocalScale = new Vector2(parentScale);
        var ps = Emitter(new Vector2(500f, 500f), parent);
        // With direction and cone both at 0, the shape rotation of 90 degrees alone turns the
        // motion straight up.
        ps.Direction = 0f;
        ps.ConeAngle = 0f;
        ps.ShapeRotation = 90f;
        ps.StartSpeed = 100f;
        ps.Gravity = gravity;
        ps.Bursts.Add(new ParticleBurst(0f, 1));

        // The burst fires in the first frame and the particle then moves for 30 frames, or half a
        // second: 100 * 0.5 = 50 units.
        host.Step(31, Frame);
        var list = new DrawList();
        ps.Populate(list);
        Assert.Equal(1, list.CountQuads());
        var centre = Centre(list[0]);
        Assert.Equal(500f + x, centre.X, 1e-2f);
        // A parent scale of 2 doubles the distance to 100. The wider tolerance under gravity
        // allows for integration in steps, which differs a little from the exact formula.
        Assert.Equal(500f + y * parentScale, centre.Y, gravity > 0f ? 1.5f : 1e-2f);
    }

    [Fact]
    public void Size_and_colour_follow_the_particle_life()
    {
        using var host = new HeadlessHost();
        var ps = Emitter(Vector2.Zero);
        ps.Sprite = Sprite.Whole("drop", new Texture2D("drop", 4, 4));
        ps.StartSpeed = 0f;
        ps.StartSize = 40f;
        ps.StartLifetime = 1f;
        ps.SizeOverLifetime = Curve.Linear(0f, 1f, 1f, 0f);
        ps.ColorOverLifetime = Gradient.Through(Color.White, new Color(1f, 1f, 1f, 0f));
        // Fixed mode yields pure red or pure blue and no mixture, so each particle can be counted
        // as one or the other.
        ps.StartColorGradient = new Gradient(
            [new GradientColorKey(new Color(1f, 0f, 0f), 0.5f), new GradientColorKey(new Color(0f, 0f, 1f), 1f)],
            [new GradientAlphaKey(1f, 0f)], GradientMode.Fixed);
        ps.Bursts.Add(new ParticleBurst(0f, 40));

        // As the first frame creates the particles, they are 0.5 second old here, half their life:
        // size 40 * 0.5 = 20 and alpha 0.5.
        host.Step(31, Frame);
        var list = new DrawList();
        ps.Populate(list);
        Assert.Equal(40, list.CountQuads());
        int red = 0, blue = 0;
        foreach (var quad in list.Commands)
        {
            Assert.Same(ps.Sprite.Texture, quad.Texture);
            Assert.Equal(20f, quad.P2.X - quad.P0.X, 0.5f);
            Assert.Equal(0.5f, quad.Color.A, 0.02f);
            if (quad.Color.R > 0.4f) red++;
            if (quad.Color.B > 0.4f) blue++;
        }
        Assert.Equal(40, red + blue);
        // All 40 start in one burst, so finding both colours shows that the start colour is picked
        // per particle and not per moment.
        Assert.True(red > 0 && blue > 0);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Runs a whole engine from start to end, so the second run inherits no random state from
        // the first.
        static Vector2[] Run()
        {
            using var host = new HeadlessHost(new EngineOptions { Seed = 7 });
            var ps = Emitter(Vector2.Zero);
            ps.EmissionRate = 20f;
            // Speed and place of birth are drawn from ranges; without that randomness the runs
            // would agree whatever the seed.
            ps.StartSpeed = new FloatRange(50f, 150f);
            ps.ShapeRadius = 10f;
            host.Step(60, Frame);
            var list = new DrawList();
            ps.Populate(list);
            var centres = new Vector2[list.Count];
            for (int i = 0; i < list.Count; i++) centres[i] = Centre(list[i]);
            return centres;
        }

        var first = Run();
        // 20 particles per second for one second; the check also rules out two empty runs that
        // would be equal for no good reason.
        Assert.Equal(20, first.Length);
        Assert.Equal(first, Run());
    }

    [Fact]
    public void Simulating_and_drawing_allocate_nothing_per_frame()
    {
        using var host = new HeadlessHost();
        var ps = Emitter(Vector2.Zero);
        ps.EmissionRate = 200f;
        ps.StartLifetime = new FloatRange(0.2f, 0.6f);
        ps.Bursts.Add(new ParticleBurst(0f, 50));
        ps.Duration = 1f;
        ps.StartColorGradient = Gradient.Through(Color.White, Color.Black);
        ps.ColorOverLifetime = Gradient.Through(Color.White, Color.Clear);
        ps.SizeOverLifetime = Curve.Linear(0f, 1f, 1f, 0f);
        var list = new DrawList();
        // Two seconds of warm-up cover two emission cycles and several lifetimes, so the particle
        // store and the draw list have grown to their working size before measuring.
        for (int i = 0; i < 120; i++)
        {
            ps.Simulate(Frame);
            list.Clear();
            ps.Populate(list);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Five seconds span several cycles, so bursts, deaths and redrawing all fall within the
        // measurement.
        for (int i = 0; i < 300; i++)
        {
            ps.Simulate(Frame);
            list.Clear();
            ps.Populate(list);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A system that had run dry would allocate nothing either, so live particles are required
        // at the end.
        Assert.True(ps.ParticleCount > 0);
    }
}
