/*
 * Synthesises the tool clips from filtered noise, swept tones and seeded random events. All yields
 * them by name, and SoundGenerator normalises and saves each as it arrives. A typical sound makes
 * noise with Sig, colours it with a Biquad, shapes it with an envelope and mixes short details on
 * top with Sig.Add. Filters carry state from sample to sample, so each sound creates its own and
 * feeds it in order. Seeds are fixed, so the order of random draws is part of the sound: one extra
 * draw changes those after it.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Audio;

/// <summary>
/// The salon tools' clips. The "Loop" clips are restarted by the game whenever the effects channel falls
/// silent, so each is a short, even stretch with soft ends.
/// </summary>
public static class ToolSounds
{
    const int R = Sig.RATE;

    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        yield return ("Shampooing Loop", Shampoo());
        yield return ("Washing Hair Loop", Water());
        yield return ("Dryer Loop 2", Dryer(2.0f, false));
        yield return ("Dryer End 2", Dryer(0.9f, true));
        yield return ("Towelling Loop", Towel());
        yield return ("Combing", Comb());
        yield return ("Lengther", Lengther());
        yield return ("Razor Shave", Razor());
        yield return ("Electric Shaver Loop", Shaver(1.0f, false));
        yield return ("Electric Shaver Cutting", Shaver(0.8f, true));
        // The pitch glides from 260 to 470 Hz over the first half, 0.3 s, then holds, while a 9 Hz
        // vibrato dies away.
        yield return ("Big Curl", Boing(0.6f, 260, 470, 9));
        yield return ("Small Curl", Boing(0.42f, 560, 860, 15));
        yield return ("Straighten", Straighten());
        yield return ("Spray Long", Spray());
    }

    static float[] Shampoo()
    {
        const float len = 1.6f;
        var rng = new Rng(1);
        var squish = new Biquad(R).BandPass(1400, 0.8f).Run(Sig.Noise(len, 2));
        // The level swings between 0.035 and 0.35 about seven times a second; the inner 1.3 Hz
        // sine pushes that rhythm ahead and back so the rubbing doesn't sound mechanical.
        var b = Sig.Shape(squish, t => 0.35f * (0.55f + 0.45f * MathF.Sin(2 * MathF.PI * 7 * t + MathF.Sin(2 * MathF.PI * 1.3f * t) * 2)) * Sig.Gate(t, len, 0.05f, 0.08f));
        for (int i = 0; i < 26; i++)
        {
            float f = rng.Range(500, 1100);
            // Bubbles are added after the gate, so they must end inside the clip by themselves:
            // the latest starts at 1.5 s and lasts at most 0.045 s of the 1.6 s length.
            Sig.Add(b, Pop(f, rng.Range(0.02f, 0.045f)), rng.Range(0.02f, len - 0.1f), rng.Range(0.25f, 0.6f));
        }
        return b;
    }

    /// <summary>A bubble: a sine that sweeps up fast and dies away.</summary>
    public static float[] Pop(float freq, float length) =>
        Sig.Tone(length, t => freq * (1 + 2.2f * t / length), t => Sig.Env(t, 0.002f, length * 0.35f));

    static float[] Water()
    {
        const float len = 2.0f;
        var rng = new Rng(3);
        var n = Sig.Noise(len, 4);
        var lp = new Biquad(R).LowPass(3800);
        var bp = new Biquad(R).BandPass(900, 0.6f);
        var b = new float[n.Length];
        for (int i = 0; i < n.Length; i++)
        {
            float t = i / (float)R;
            // The product of the two sines stays within -1 to 1, so the flutter moves between 0.5
            // and 1 and the water never cuts out.
            float flutter = 0.75f + 0.25f * MathF.Sin(2 * MathF.PI * 11 * t) * MathF.Sin(2 * MathF.PI * 2.7f * t);
            b[i] = (lp.Process(n[i]) * 0.45f + bp.Process(n[i]) * 0.5f) * flutter * Sig.Gate(t, len, 0.06f, 0.1f);
        }
        for (int i = 0; i < 18; i++)
        {
            Sig.Add(b, Pop(rng.Range(900, 2000), rng.Range(0.015f, 0.03f)), rng.Range(0.05f, len - 0.1f), rng.Range(0.08f, 0.2f));
        }
        return b;
    }

    static float[] Dryer(float len, bool ending)
    {
        var n = Sig.Noise(len, 5);
        var air = new Biquad(R).LowPass(2600);
        var whine = new Biquad(R).BandPass(1800, 6f);
        var b = new float[n.Length];
        double phase = 0;
        for (int i = 0; i < n.Length; i++)
        {
            float t = i / (float)R;
            // When ending, the motor slows exponentially: after 0.9 s speed is about 0.1, which
            // takes the hum from 118 Hz down to about 54 Hz.
            float speed = ending ? MathF.Exp(-t * 2.6f) : 1f;
            float f = 118 * (0.4f + 0.6f * speed);
            // Phase is summed step by step because the frequency changes; computing it as
            // frequency times time would bend the pitch wrongly during the slowdown.
            phase += 2 * Math.PI * f / R;
            float p = (float)phase;
            float hum = 0.22f * (MathF.Sin(p) + 0.5f * MathF.Sin(2 * p) + 0.25f * MathF.Sin(3 * p));
            // The ending opens in 5 ms, since it takes over from a running dryer, and fades over a
            // longer 0.3 s.
            float gate = ending ? Sig.Gate(t, len, 0.005f, 0.3f) : Sig.Gate(t, len, 0.06f, 0.08f);
            // The whine falls with the square of speed, so it disappears sooner than the hum and
            // the air.
            b[i] = (hum * speed + air.Process(n[i]) * 0.55f * speed + whine.Process(n[i]) * 0.3f * speed * speed) * gate;
        }
        return b;
    }

    static float[] Towel()
    {
        const float len = 1.2f;
        var n = Sig.Noise(len, 6);
        var bp = new Biquad(R).BandPass(2400, 0.7f);
        var b = new float[n.Length];
        for (int i = 0; i < n.Length; i++)
        {
            float t = i / (float)R;
            // Each stroke lasts 1 / 4.2 s, about 0.24 s, giving five in the clip. The squared sine
            // is zero at both ends of a stroke, so the wrap of the remainder makes no jump.
            float stroke = MathF.Pow(MathF.Sin(MathF.PI * (t * 4.2f % 1f)), 2);
            b[i] = bp.Process(n[i]) * stroke * Sig.Gate(t, len, 0.03f, 0.06f);
        }
        return b;
    }

    static float[] Comb()
    {
        const float len = 0.8f;
        var rng = new Rng(7);
        var b = Sig.Silence(len);
        var swish = new Biquad(R).BandPass(3000, 0.8f).Run(Sig.Noise(len, 8));
        Sig.Add(b, Sig.Shape(swish, t => 0.15f * MathF.Sin(MathF.PI * t / len)), 0);
        float at = 0.05f;
        for (int i = 0; i < 24; i++)
        {
            // A separate seed for each tooth keeps the ticks from being copies of one another.
            var tick = new Biquad(R).BandPass(rng.Range(3500, 5200), 4f).Run(Sig.Noise(0.012f, 100 + (ulong)i));
            Sig.Add(b, Sig.Shape(tick, t => Sig.Env(t, 0.0005f, 0.003f)), at, 1.3f);
            // Gaps vary between 16 and 36 ms; the last of the 24 ticks lands near 0.66 s, inside
            // the 0.8 s clip.
            at += 0.026f + 0.01f * MathF.Sin(i * 0.5f);
        }
        return b;
    }

    static float[] Lengther()
    {
        const float len = 0.8f;
        // The sweep is exponential, so it rises evenly to the ear, from 380 Hz to 380 * 3.2 = 1216
        // Hz.
        var b = Sig.Tone(len, t => 380 * MathF.Pow(3.2f, t / len), t => 0.35f * Sig.Gate(t, len, 0.03f, 0.25f),
            p => MathF.Sin(p + 1.2f * MathF.Sin(2 * p)));
        float[] notes = [72, 76, 79, 84, 88];
        for (int i = 0; i < notes.Length; i++)
        {
            float f = Sig.Midi(notes[i]);
            // Notes start 0.11 s apart, the last at 0.52 s; its 0.4 s would run past the clip, and
            // Sig.Add drops what doesn't fit.
            Sig.Add(b, Sig.Tone(0.4f, _ => f, t => 0.3f * Sig.Env(t, 0.003f, 0.12f)), 0.08f + i * 0.11f);
        }
        return b;
    }

    static float[] Razor()
    {
        const float len = 0.45f;
        var n = new Biquad(R).HighPass(2800).Run(Sig.Noise(len, 9));
        var grit = Sig.Noise(len, 10);
        // Grit is read at 900 steps a second, so each value holds for 49 samples and roughens the
        // loudness between 0.6 and 1 instead of adding more hiss.
        return Sig.Shape(n, t => (0.6f + 0.4f * MathF.Abs(grit[(int)(t * 900) % grit.Length])) * MathF.Sin(MathF.PI * Math.Min(1, t / len)) * Sig.Gate(t, len, 0.04f, 0.08f));
    }

    static float[] Shaver(float len, bool cutting)
    {
        var crunch = new Biquad(R).BandPass(3200, 1.2f).Run(Sig.Noise(len, 11));
        var body = new Biquad(R).BandPass(cutting ? 900 : 700, 1.5f);
        var rng = new Rng(12);
        // One random strength for each 25 ms of cutting; the extra element keeps the index valid
        // when len * 40 is cut down to a whole number.
        var bursts = new float[(int)(len * 40) + 1];
        for (int i = 0; i < bursts.Length; i++) bursts[i] = rng.Range(0.3f, 1f);
        var b = Sig.Silence(len);
        double phase = 0;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)R;
            float f = cutting ? 158 : 128;
            phase += 2 * Math.PI * f / R;
            float p = (float)(phase % (2 * Math.PI));
            // The tanh flattens the sine's peaks into a near-square wave, which supplies the
            // buzzing overtones and stays below 0.5.
            float buzz = MathF.Tanh(3 * MathF.Sin(p)) * 0.5f;
            float am = 0.8f + 0.2f * MathF.Sin(2 * MathF.PI * 31 * t);
            float cut = cutting ? crunch[i] * bursts[(int)(t * 40)] * 0.9f : 0;
            b[i] = (body.Process(buzz) * 1.6f * am + buzz * 0.15f + cut) * Sig.Gate(t, len, 0.02f, 0.06f);
        }
        return b;
    }

    /// <summary>A springy "boing": the pitch glides up while a vibrato settles.</summary>
    static float[] Boing(float len, float from, float to, float wobble) =>
        Sig.Tone(len, t => (from + (to - from) * MathF.Min(1, t / (len * 0.5f))) * (1 + 0.12f * MathF.Exp(-t * 6) * MathF.Sin(2 * MathF.PI * wobble * t)),
            t => 0.5f * Sig.Env(t, 0.005f, len * 0.4f), Sig.Warm);

    static float[] Straighten()
    {
        const float len = 0.65f;
        var sizzle = new Biquad(R).HighPass(5000).Run(Sig.Noise(len, 13));
        var crackle = new Rng(14);
        // Shape calls this function once per sample in order, so the crackle draws repeat exactly;
        // about 2 samples in 100 come out 2.5 times louder.
        var b = Sig.Shape(sizzle, t => 0.25f * Sig.Gate(t, len, 0.02f, 0.2f) * (crackle.NextDouble() < 0.02 ? 2.5f : 1f));
        Sig.Add(b, Sig.Tone(len, t => 950 - 420 * t / len, t => 0.22f * Sig.Gate(t, len, 0.05f, 0.3f), Sig.Warm), 0);
        return b;
    }

    static float[] Spray()
    {
        const float len = 1.5f;
        var n = Sig.Noise(len, 15);
        var hp = new Biquad(R).HighPass(3800);
        var bp = new Biquad(R).BandPass(7200, 1.2f);
        var b = new float[n.Length];
        for (int i = 0; i < n.Length; i++)
        {
            float t = i / (float)R;
            b[i] = (hp.Process(n[i]) * 0.5f + bp.Process(n[i]) * 0.6f) * Sig.Gate(t, len, 0.03f, 0.12f) * (1 - 0.1f * t / len);
        }
        return b;
    }
}
