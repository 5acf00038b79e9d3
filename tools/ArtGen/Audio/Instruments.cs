/*
 * Renders single notes and drum hits as new sample arrays, which the composers then mix. Pitched
 * instruments turn a note number into a frequency with Sig.Midi and shape a tone or a hand-written
 * loop; the shaker and snap filter seeded noise. The rate passed in must match the buffer the
 * result is mixed into, or pitch and length will be off.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Audio;

/// <summary>The little orchestra of the music and jingles: mallets, plucked strings, bells, bass and soft drums.</summary>
public static class Instruments
{
    public static float[] Marimba(float note, float length, int rate)
    {
        float f = Sig.Midi(note);
        // The quieter second sine at four times the frequency, two octaves up, gives the wooden
        // knock.
        return Sig.Tone(length, _ => f, t => Sig.Env(t, 0.002f, 0.28f), p => MathF.Sin(p) + 0.25f * MathF.Sin(4 * p) * MathF.Exp(-p * 0.001f), rate);
    }

    /// <summary>A plucked string (Karplus-Strong): a burst of seeded noise circulating through a soft averaging loop.</summary>
    public static float[] Pluck(float note, float length, int rate, ulong seed)
    {
        // The loop length sets the pitch: 441 Hz at a rate of 22050 needs 50 samples. At least two
        // are kept so that very high notes still have a loop.
        int period = Math.Max(2, (int)MathF.Round(rate / Sig.Midi(note)));
        var rng = new Rng(seed);
        var ring = new float[period];
        for (int i = 0; i < period; i++) ring[i] = (float)(rng.NextDouble() * 2 - 1) * 0.8f;
        var b = Sig.Silence(length, rate);
        int k = 0;
        float previous = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float v = ring[k];
            // Averaging neighbours wears down high harmonics fastest, and 0.996 makes the whole
            // string fade. The averaged value is heard one period later.
            ring[k] = 0.996f * (0.5f * (v + previous));
            // Must hold the value as read, before averaging, for the next sample.
            previous = v;
            b[i] = v * Sig.Gate(i / (float)rate, length, 0.001f, 0.05f);
            k = (k + 1) % period;
        }
        return new Biquad(rate).LowPass(3200).Run(b);
    }

    public static float[] Bell(float note, float length, int rate)
    {
        float f = Sig.Midi(note);
        var b = Sig.Silence(length, rate);
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)rate;
            // The modulation depth falls from 2.2 to about 0.8 after 0.2 seconds, so the strike is
            // bright and the tail nearly a pure sine. The 3.5 ratio below gives the overtones a
            // metallic, inharmonic sound.
            float index = 2.2f * MathF.Exp(-t * 5);
            b[i] = MathF.Sin(2 * MathF.PI * f * t + index * MathF.Sin(2 * MathF.PI * f * 3.5f * t)) * Sig.Env(t, 0.002f, 0.6f);
        }
        return b;
    }

    public static float[] Bass(float note, float length, int rate)
    {
        float f = Sig.Midi(note);
        // The level settles from full towards 0.55, a firm attack with a steady body.
        return Sig.Tone(length, _ => f, t => Sig.Gate(t, length, 0.01f, 0.08f) * (0.55f + 0.45f * MathF.Exp(-t * 3)), Sig.Warm, rate);
    }

    /// <summary>A soft sustained chord tone: slightly detuned sines that swell in and fade out.</summary>
    public static float[] Pad(float note, float length, int rate)
    {
        float f = Sig.Midi(note);
        // The two tones sit 0.3% above and below the note: for 440 Hz they are 2.64 Hz apart and
        // beat slowly. Fading in over 30% and out over 40% leaves 30% at full level.
        var a = Sig.Tone(length, _ => f * 1.003f, t => Sig.Gate(t, length, length * 0.3f, length * 0.4f), Sig.Warm, rate);
        var c = Sig.Tone(length, _ => f * 0.997f, t => Sig.Gate(t, length, length * 0.3f, length * 0.4f), MathF.Sin, rate);
        for (int i = 0; i < a.Length; i++) a[i] = (a[i] + c[i]) * 0.5f;
        return a;
    }

    /// <summary>
    /// The pitch drops from 135 Hz towards 45, and is near 49 after 0.1 seconds; that fast fall
    /// makes the thump.
    /// </summary>
    public static float[] Kick(int rate) =>
        Sig.Tone(0.22f, t => 45 + 90 * MathF.Exp(-t * 30), t => Sig.Env(t, 0.002f, 0.07f), MathF.Sin, rate);

    public static float[] Shaker(int rate, ulong seed) =>
        Sig.Shape(new Biquad(rate).HighPass(6000).Run(Sig.Noise(0.06f, seed, rate)), t => Sig.Env(t, 0.004f, 0.015f), rate);

    public static float[] Snap(int rate, ulong seed) =>
        Sig.Shape(new Biquad(rate).BandPass(1800, 1.3f).Run(Sig.Noise(0.12f, seed, rate)), t => Sig.Env(t, 0.001f, 0.03f), rate);
}
