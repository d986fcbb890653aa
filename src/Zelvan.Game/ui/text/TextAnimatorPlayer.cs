/*
 * Starts the listed animations either one per call, through an index that stops at the list's end,
 * or in a routine one second apart, which neither reads nor moves that index.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>Types several labels in, one after another.</summary>
public sealed class TextAnimatorPlayer : Component
{
    public List<AnimationCharecterText> textAnimators = [];

    int currentAnimatorIndex;

    public void PlayNext()
    {
        if (currentAnimatorIndex < textAnimators.Count)
            textAnimators[currentAnimatorIndex++].Animate();
    }

    public void PlayAll() => StartRoutine(PlayInTurn());

    IEnumerator PlayInTurn()
    {
        foreach (var animator in textAnimators)
        {
            animator.Animate();
            yield return Pause.Seconds(1);
        }
    }
}
