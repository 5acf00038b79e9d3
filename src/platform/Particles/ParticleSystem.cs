using HairSalon.Platform.Animation;
using HairSalon.Platform.Core;
using HairSalon.Platform.Rendering;
using HairSalon.Platform.Timing;
using HairSalon.Platform.UI;

namespace HairSalon.Platform.Particles;

/// <summary>
/// An emitter drawn by its canvas as one quad per particle. Particles are born at the object's position and
/// then live in screen space, so moving the emitter leaves them behind. Lengths (speed, size, radius, gravity)
/// are in the object's own units and follow its world scale. Runs on game time and the engine's random source.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    // A looping cycle far shorter than a frame must not hold the frame.
    const int MaxCyclesPerUpdate = 100;

    // Frame deltas are floats, so n frames of 1/n s can add up to a hair under one second.
    const double CarryTolerance = 1e-5;

    int maxParticles = 1000;
    [NoCopy] Particle[] particles = [];
    [NoCopy] int count;
    // Doubles, so that a rate over many frames adds up to whole particles when it should.
    [NoCopy] double time;
    [NoCopy] double emitCarry;

    public ParticleSystem() => RaycastTarget = false;

    /// <summary>The picture of a particle; without one particles are solid squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seconds per emission cycle; bursts repeat every cycle.</summary>
    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 100f;
    public FloatRange StartSize { get; set; } = 20f;

    /// <summary>The start colour, unless <see cref="StartColorGradient"/> is set.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle starts with the colour at a random point of this gradient.</summary>
    public Gradient? StartColorGradient { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>The cone's axis in degrees counter-clockwise from +x, relative to the object (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Half the cone's opening in degrees: directions spread this far to either side of the axis.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>A turn of the emission shape in degrees, added to <see cref="Direction"/> (set while running to aim it).</summary>
    public float ShapeRotation { get; set; }

    /// <summary>Particles are born anywhere inside this radius around the object's position.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Downward acceleration in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Size factor over a particle's life (time 0..1).</summary>
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>Colour factor over a particle's life (time 0..1).</summary>
    public Gradient? ColorOverLifetime { get; set; }

    public int MaxParticles
    {
        get => maxParticles;
        set => maxParticles = Math.Max(0, value);
    }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    public int ParticleCount => count;

    /// <summary>Starts emitting from the beginning of a cycle; does nothing while already emitting.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        IsEmitting = true;
        time = 0;
        emitCarry = 0;
    }

    /// <summary>Stops emitting; live particles play out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every live particle; emission goes on if it was on.</summary>
    public void Clear() => count = 0;

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    internal void Simulate(float delta)
    {
        if (delta <= 0f) return;
        if (particles.Length != maxParticles)
        {
            Array.Resize(ref particles, maxParticles);
            count = Math.Min(count, maxParticles);
        }
        float unit = Transform.TransformVector(Vector2.UnitX).Length();
        float fall = Gravity * unit * delta;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity.Y -= fall;
            p.Position += p.Velocity * delta;
        }
        if (IsEmitting) Emit(delta, unit);
    }

    void Emit(float delta, float unit)
    {
        double duration = Math.Max(Duration, 1e-3f);
        double from = time;
        double to = time + delta;
        for (int cycle = 0; to >= duration && cycle < MaxCyclesPerUpdate; cycle++)
        {
            EmitSpan(from, duration, unit);
            if (!Looping)
            {
                time = duration;
                IsEmitting = false;
                return;
            }
            to -= duration;
            from = 0;
        }
        to = Math.Min(to, duration);
        EmitSpan(from, to, unit);
        time = to;
    }

    /// <summary>Emits what falls in the cycle's span [from, to): bursts in it and the rate's share.</summary>
    void EmitSpan(double from, double to, float unit)
    {
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < to) Spawn(burst.Count, unit);
        emitCarry += Math.Max(0f, EmissionRate) * (to - from);
        int n = (int)(emitCarry + CarryTolerance);
        emitCarry -= n;
        Spawn(n, unit);
    }

    void Spawn(int n, float unit)
    {
        var origin = Transform.Position;
        float axis = Transform.Angle + Direction + ShapeRotation;
        for (int k = 0; k < n && count < particles.Length; k++)
        {
            float angle = (axis + Rng.Range(-ConeAngle, ConeAngle)) * Mathf.Deg2Rad;
            var position = origin;
            if (ShapeRadius > 0f)
            {
                float r = ShapeRadius * unit * MathF.Sqrt(Rng.Value);
                float around = Rng.Range(0f, 2f * MathF.PI);
                position += new Vector2(MathF.Cos(around), MathF.Sin(around)) * r;
            }
            particles[count++] = new Particle
            {
                Position = position,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * StartSpeed.Sample() * unit,
                Lifetime = StartLifetime.Sample(),
                Size = StartSize.Sample() * unit,
                Color = StartColorGradient?.Evaluate(Rng.Value) ?? StartColor,
            };
        }
    }

    protected internal override void Populate(DrawList list)
    {
        var texture = Sprite?.Texture;
        var uv = Sprite?.Uv ?? new Vector4(0f, 0f, 1f, 1f);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            float life = p.Lifetime > 0f ? p.Age / p.Lifetime : 1f;
            float half = p.Size * (SizeOverLifetime?.Evaluate(life) ?? 1f) / 2f;
            corners[0] = p.Position + new Vector2(-half, -half);
            corners[1] = p.Position + new Vector2(half, -half);
            corners[2] = p.Position + new Vector2(half, half);
            corners[3] = p.Position + new Vector2(-half, half);
            var color = p.Color * Color;
            if (ColorOverLifetime != null) color *= ColorOverLifetime.Evaluate(life);
            list.AddQuad(texture, corners, uv, color);
        }
    }
}
