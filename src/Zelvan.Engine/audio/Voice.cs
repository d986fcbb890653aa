namespace Zelvan.Engine;

/// <summary>One playing of a clip. Its source steers it and the host's audio device reads it.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip => clip;
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsStopped { get; set; }
}
