/*
 * Renders the clips, normalises each to the level of its kind and hands them to a ResourceWriter.
 * Write does the tools, interface, company and music clips first, then the event table, and speech
 * last, because that step depends on a flag and an installed program. Effects and speech pass
 * through Clip, which also softens their start.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Audio;

/// <summary>Every clip of the "Sound" and "CompanySound" folders, loudness-matched per kind, and the event table.</summary>
public static class SoundGenerator
{
    const float TOOLS_DB = -20f;
    const float INTERFACE_DB = -19f;
    const float VOICE_DB = -17f;
    const float MUSIC_DB = -22f;

    public static void Write(ResourceWriter writer, bool voices)
    {
        foreach (var (name, samples) in ToolSounds.All()) Clip(writer, "Sound/" + name, samples, TOOLS_DB);
        foreach (var (name, samples) in InterfaceSounds.All()) Clip(writer, "Sound/" + name, samples, INTERFACE_DB);
        foreach (var (name, samples) in CompanySounds.All()) Clip(writer, "CompanySound/" + name, samples, INTERFACE_DB);
        foreach (var tune in MusicComposer.Tunes)
        {
            // Music bypasses Clip because it has its own sample rate, so it gets no fade-in here.
            writer.Wav("Sound/" + tune.Name, Loudness.Normalize(MusicComposer.Render(tune), MusicComposer.RATE, MUSIC_DB), MusicComposer.RATE);
        }
        writer.Json("Sound/SoundEvents", SoundEventTable.Document());
        if (!voices) return;
        if (!VoiceLines.Available())
        {
            Console.WriteLine("ArtGen: espeak-ng is not installed; the voice clips are left as they are.");
            return;
        }
        foreach (var line in VoiceLines.Lines) Clip(writer, "Sound/" + line.Name, VoiceLines.Speak(line), VOICE_DB);
        Clip(writer, "CompanySound/" + VoiceLines.Studio.Name, VoiceLines.Speak(VoiceLines.Studio), VOICE_DB);
    }

    static void Clip(ResourceWriter writer, string path, float[] samples, float db)
    {
        var b = Loudness.Normalize(samples, Sig.RATE, db);
        // Ramps the first 64 samples, about 1.5 ms, up from exactly zero so that the clip can't
        // open with a click.
        for (int i = 0; i < 64 && i < b.Length; i++) b[i] *= i / 64f;
        writer.Wav(path, b, Sig.RATE);
    }
}
