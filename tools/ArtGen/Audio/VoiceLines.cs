/*
 * Turns short phrases into voice clips by running a speech program and processing its output in
 * memory. Callers check Available first, then call Speak for each line. Speak runs the program,
 * Decode turns its bytes into floats, and Brighten resamples, filters and adds echoes before Trim
 * cuts the ends. The result is at Sig.RATE whatever rate the program used.
 */
using System.Diagnostics;

namespace HairSalon.ArtGen.Audio;

/// <summary>
/// The character's voice: short cheerful words spoken by the espeak-ng synthesiser, raised in pitch and
/// warmed with a little room. Without the synthesiser installed the committed clips stay as they are.
/// </summary>
public static class VoiceLines
{
    const string SYNTHESISER = "espeak-ng";
    const string VOICE = "en-us+f4";
    const float PITCH_UP = 1.2f;

    public static readonly VoiceLine[] Lines =
    [
        new("Happy 4", "Yay!", 88, 165),
        new("Happy 5", "I love it!", 85, 170),
        new("Happy 6", "So pretty!", 85, 160),
        new("Happy 7", "Hee hee!", 92, 175),
        new("Happy 8", "Wow!", 88, 150),
        new("Surprised 1", "Oh!", 90, 150),
        new("Surprised 2", "Whoa!", 86, 140),
        new("Surprised 3", "Oops!", 92, 160),
        new("Surprised 4", "Ooh!", 88, 130),
        new("Dry 1", "So warm!", 80, 150),
        new("Dry 2", "Wheee!", 95, 150),
        new("Dry 3", "It tickles!", 88, 170),
        new("Relaxed 1", "Mmm, nice.", 70, 120),
        new("Relaxed 2", "Aaah.", 68, 110),
        new("Relaxed 3", "So relaxing.", 72, 130),
        new("Relaxed 4", "Lovely.", 74, 125),
    ];

    public static readonly VoiceLine Studio = new("KELO_Voice_8", "Hooray!", 90, 150);

    public static bool Available()
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(SYNTHESISER, "--version") { RedirectStandardOutput = true, RedirectStandardError = true });
            p!.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the program can't be found, so a missing install
            // becomes a plain false.
            return false;
        }
    }

    public static float[] Speak(VoiceLine line)
    {
        var info = new ProcessStartInfo(SYNTHESISER) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-v", VOICE, "-p", line.Pitch.ToString(), "-s", line.Speed.ToString(), "--stdout", line.Words })
        {
            // Passing arguments one by one spares any quoting of phrases with spaces or
            // punctuation.
            info.ArgumentList.Add(arg);
        }
        using var p = Process.Start(info)!;
        using var bytes = new MemoryStream();
        // Output is read to its end before waiting; waiting first could hang once the pipe is full
        // and the program blocks on writing.
        p.StandardOutput.BaseStream.CopyTo(bytes);
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{SYNTHESISER} failed for \"{line.Words}\".");
        return Brighten(Decode(bytes.ToArray(), out int rate), rate);
    }

    /// <summary>The synthesiser writes a 44-byte header whose sizes are left open, then 16-bit mono samples.</summary>
    static float[] Decode(byte[] wav, out int rate)
    {
        rate = BitConverter.ToInt32(wav, 24);
        // The count comes from the bytes received, not from the header; an odd last byte is
        // dropped.
        int count = (wav.Length - 44) / 2;
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = BitConverter.ToInt16(wav, 44 + i * 2) / 32768f;
        return samples;
    }

    /// <summary>Raises the pitch (and pace) by reading faster, resamples to the effect rate, adds a small room and trims silence.</summary>
    static float[] Brighten(float[] source, int rate)
    {
        // Source samples advanced per output sample. For a 22,050 Hz source it is 22050 * 1.2 /
        // 44100 = 0.6.
        double step = rate * PITCH_UP / Sig.RATE;
        // Counting from Length - 1 keeps source[k + 1] within the array for the last interpolated
        // sample.
        int count = (int)((source.Length - 1) / step);
        var b = new float[count];
        for (int i = 0; i < count; i++)
        {
            double pos = i * step;
            int k = (int)pos;
            float f = (float)(pos - k);
            b[i] = source[k] * (1 - f) + source[k + 1] * f;
        }
        b = new Biquad(Sig.RATE).HighPass(140).Run(b);
        // The extra 0.2 s, 8820 samples, must stay longer than the largest tap, 2711, or the echo
        // would write past the end.
        var warm = new float[b.Length + Sig.RATE / 5];
        int[] taps = [0, 997, 1693, 2711];
        float[] gains = [1f, 0.16f, 0.1f, 0.06f];
        for (int t = 0; t < taps.Length; t++)
        {
            for (int i = 0; i < b.Length; i++) warm[i + taps[t]] += b[i] * gains[t];
        }
        return Trim(warm);
    }

    static float[] Trim(float[] b)
    {
        // The end uses a lower threshold than the start so that the quiet echo tail survives.
        int start = 0, end = b.Length - 1;
        while (start < end && MathF.Abs(b[start]) < 0.004f) start++;
        while (end > start && MathF.Abs(b[end]) < 0.002f) end--;
        // Gives back 200 samples before and 800 after the cut, so soft consonants and breaths
        // aren't clipped.
        start = Math.Max(0, start - 200);
        end = Math.Min(b.Length - 1, end + 800);
        var trimmed = b[start..(end + 1)];
        // Fades out the last 400 samples, about 9 ms, with the final one at zero.
        for (int i = 0; i < 400 && i < trimmed.Length; i++) trimmed[trimmed.Length - 1 - i] *= i / 400f;
        return trimmed;
    }
}
