namespace Zelvan.Engine;

/// <summary>A machine in a temporary folder that records what it is asked to do. Hand it to a second stage to test a restart.</summary>
public sealed class TestHost : Host, IDisposable
{
    public TestHost()
        : base(Directory.CreateTempSubdirectory("zelvan-").FullName)
    {
        Current = this;
        Toast.Shown += RecordToast;
    }

    public override SteppedClock Clock { get; } = new();
    public override string Clipboard { get; set; } = "";
    public List<string> Links { get; } = [];
    public List<string> Toasts { get; } = [];
    public List<Voice> Sounds { get; } = [];

    /// <summary>Whether the machine has an opener for links, as a desktop without one does not.</summary>
    public bool OpensLinks { get; set; } = true;

    public override bool OpenLink(Uri link)
    {
        Links.Add(link.AbsoluteUri);
        return OpensLinks;
    }

    public override void Play(Voice voice) => Sounds.Add(voice);

    public void Dispose()
    {
        Toast.Shown -= RecordToast;
        Close();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    void RecordToast(string text)
    {
        if (Current == this)
            Toasts.Add(text);
    }
}
