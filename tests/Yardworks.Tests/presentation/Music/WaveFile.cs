using System.Text;

namespace Yardworks.Tests.Presentation.Music;

/// <summary>Writes mono 16-bit WAV files, so a tune or a mix made in a test can be listened to.</summary>
internal static class WaveFile
{
    /// <summary>Where the listening copies go; written afresh on each run.</summary>
    public static string Folder => Path.Combine(Path.GetTempPath(), "yardworks-sound");

    public static string Write(string name, float[] samples, int sampleRate)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + ".wav");
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * 2;
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        writer.Write(36 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            writer.Write((short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
        return path;
    }
}
