/*
 * Scales a clip by a single gain taken from its average level, without counting the quiet
 * stretches, and limited by its highest peak. The input array is not changed.
 */
namespace HairSalon.ArtGen.Audio;

/// <summary>Brings clips of one kind to the same loudness: gated RMS to a target, never peaking above -1 dB.</summary>
public static class Loudness
{
    const float PEAK = 0.89f;

    public static float[] Normalize(float[] b, int rate, float targetDb)
    {
        int window = rate / 50;
        double sum = 0;
        int counted = 0;
        // Windows last 1/50 second. A leftover shorter than a window is ignored here but still
        // counts for the peak.
        for (int start = 0; start + window <= b.Length; start += window)
        {
            double s = 0;
            for (int i = start; i < start + window; i++) s += b[i] * b[i];
            // A mean square of 1e-5 is -50 dB; quieter windows would drag the average down and
            // make the clip too loud.
            if (s / window > 1e-5)
            {
                sum += s;
                counted += window;
            }
        }
        float peak = 0;
        foreach (float v in b) peak = Math.Max(peak, MathF.Abs(v));
        // A clip with no window above the gate comes back as the same array, not a copy; this also
        // avoids dividing by zero.
        if (counted == 0 || peak == 0) return b;
        float rms = (float)Math.Sqrt(sum / counted);
        // For a target of -20 dB and an RMS of 0.05 the wanted gain is 0.1 / 0.05 = 2, but a peak
        // of 0.5 allows only 0.89 / 0.5 = 1.78, so 1.78 is used.
        float gain = Math.Min(MathF.Pow(10, targetDb / 20) / rms, PEAK / peak);
        var result = new float[b.Length];
        for (int i = 0; i < b.Length; i++) result[i] = b[i] * gain;
        return result;
    }
}
