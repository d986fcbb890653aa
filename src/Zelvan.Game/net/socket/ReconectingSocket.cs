/*
 * Cycles the signal icon for as long as the indicator is enabled. Awake publishes the Instance and
 * hides the node; enabling it starts the cycle again from the first sprite.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>Shown while the channel reconnects.</summary>
public sealed partial class ReconectingSocket : Component
{
    const float WaitingToNextSheet = 0.5f;

    [Wired]
    Image iconConnecting;

    int indexSheet;

    public static ReconectingSocket? Instance { get; private set; }

    /// <summary>Runs until the indicator is hidden.</summary>
    public void AnimationSheet()
    {
        // Ends a cycle already running, since two at once would both advance indexSheet.
        StopAllRoutines();
        StartRoutine(Frames());

        IEnumerator Frames()
        {
            while (true)
            {
                iconConnecting.Sprite = spritCollection[indexSheet];
                indexSheet = (indexSheet + 1) % spritCollection.Length;
                // The index has already moved on, so 0 means that the last sprite is showing: it
                // stays 0.75 s, the others 0.5 s.
                yield return Pause.Seconds(WaitingToNextSheet * (indexSheet == 0 ? 1.5f : 1));
            }
        }
    }

    protected override void Awake()
    {
        Instance = this;
        Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        indexSheet = 0;
        iconConnecting.Node.Parent?.SetActive(true);
        AnimationSheet();
    }
}
