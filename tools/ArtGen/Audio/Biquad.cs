/*
 * Filters audio one sample at a time. LowPass, HighPass and BandPass set the coefficients through
 * Set and return the same object, so a call to Run or Process can follow directly. One of them
 * must be called first, because the coefficients start at zero and would give silence. Retuning
 * leaves the stored past samples alone, which lets callers sweep a filter while it runs.
 */
namespace HairSalon.ArtGen.Audio;

/// <summary>A second-order filter (the usual cookbook forms), run sample by sample so its settings can move.</summary>
public sealed class Biquad(int sampleRate)
{
    float b0, b1, b2, a1, a2, x1, x2, y1, y2;

    public Biquad LowPass(float freq, float q = 0.707f) => Set(freq, q, 0);
    public Biquad HighPass(float freq, float q = 0.707f) => Set(freq, q, 1);
    public Biquad BandPass(float freq, float q = 1f) => Set(freq, q, 2);

    Biquad Set(float freq, float q, int kind)
    {
        // The clamp keeps the frequency above zero and below half the sample rate; at 22050 the
        // ceiling is 9922.5 Hz.
        float w = 2 * MathF.PI * Math.Clamp(freq, 10f, sampleRate * 0.45f) / sampleRate;
        float cos = MathF.Cos(w), alpha = MathF.Sin(w) / (2 * q);
        float a0 = 1 + alpha;
        switch (kind)
        {
            case 0:
                b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = (1 - cos) / 2;
                break;
            case 1:
                b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = (1 + cos) / 2;
                break;
            default:
                // Using alpha here gives a gain of one at the centre frequency, whatever q is.
                b0 = alpha; b1 = 0; b2 = -alpha;
                break;
        }
        // Dividing everything by a0 now spares Process that division on each sample.
        b0 /= a0; b1 /= a0; b2 /= a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
        return this;
    }

    public float Process(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value has to be moved on before the newer one overwrites it.
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }

    /// <summary>
    /// Continues from the current history, so use a new Biquad for an unrelated clip.
    /// </summary>
    public float[] Run(float[] input)
    {
        var output = new float[input.Length];
        for (int i = 0; i < input.Length; i++) output[i] = Process(input[i]);
        return output;
    }
}
