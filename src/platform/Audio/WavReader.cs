/*
 * Turns the bytes of a 16-bit PCM WAVE file into an AudioClip with float samples. Read checks the
 * RIFF header, then walks the chunks in file order, keeping the format fields until the first data
 * chunk, which it hands to Decode and returns. Chunks with other ids are skipped, and whatever
 * follows the samples is not examined. Unusable input ends in an InvalidDataException built by
 * Invalid, which names the sound and the reason.
 */
using System.Buffers.Binary;

namespace HairSalon.Platform.Audio;

/// <summary>Reads RIFF WAVE files with 16-bit PCM samples, checking every chunk against the file's real size.</summary>
public static class WavReader
{
    const int PcmFormat = 1;

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM WAVE file.</exception>
    public static AudioClip Read(string name, ReadOnlySpan<byte> data, string? sourcePath = null)
    {
        // The length test comes first because the slices after it would throw on shorter input.
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw Invalid(name, "not a RIFF WAVE file");
        int channels = 0, sampleRate = 0;
        bool haveFormat = false;
        int offset = 12;
        while (offset + 8 <= data.Length)
        {
            var id = data.Slice(offset, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(offset + 4, 4));
            offset += 8;
            // The offset never exceeds the data length here, so the subtraction cannot go
            // negative. Passing this test also proves that the size fits an int for the casts
            // below.
            if (size > (uint)(data.Length - offset)) throw Invalid(name, $"chunk '{Ascii(id)}' runs past the end of the file");
            var body = data.Slice(offset, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < 16) throw Invalid(name, "format chunk too short");
                int format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                int bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format != PcmFormat || bits != 16) throw Invalid(name, $"format {format} with {bits} bits, expected 16-bit PCM");
                // A frame holds one two-byte sample per channel, so stereo needs a block size of
                // 4. Decode divides by both values, so neither may be zero.
                if (channels < 1 || sampleRate <= 0 || blockAlign != channels * 2)
                    throw Invalid(name, $"{channels} channels at {sampleRate} Hz with block size {blockAlign}");
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw Invalid(name, "samples before the format chunk");
                return Decode(name, body, channels, sampleRate, sourcePath);
            }
            // Chunks are padded to an even size.
            offset += (int)size + (int)(size & 1);
        }
        throw Invalid(name, haveFormat ? "no data chunk" : "no format chunk");
    }

    static AudioClip Decode(string name, ReadOnlySpan<byte> body, int channels, int sampleRate, string? sourcePath)
    {
        if (body.Length % (channels * 2) != 0) throw Invalid(name, "data chunk ends inside a sample frame");
        var samples = new float[body.Length / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768f;
        // Counts frames, not samples: 88200 stereo samples at 44100 Hz last 1 second. An empty
        // chunk gives length 0, which AudioSystem.Start declines to play.
        float length = (float)(samples.Length / channels) / sampleRate;
        return new AudioClip(name, length, sampleRate, channels, samples) { SourcePath = sourcePath };
    }

    static string Ascii(ReadOnlySpan<byte> id) => System.Text.Encoding.ASCII.GetString(id);

    static InvalidDataException Invalid(string name, string reason) => new($"Sound {name} is not readable: {reason}.");
}
