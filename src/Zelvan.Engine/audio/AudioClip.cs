namespace Zelvan.Engine;

/// <summary>A mono sound that is synthesised when it is first heard.</summary>
/// <param name="length">In seconds.</param>
/// <param name="synthesise">Fills a silent buffer with samples from -1 to 1. It may run on any thread.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(length * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name => name;
    public float Length => length;
    public float[] Samples => samples.Value;
}
