/*
 * Holds the running tweens, where stopping one only marks it and Advance drops it after the pass,
 * so callbacks may start or stop tweens during the walk.
 */
namespace Whiteline.Engine.Animation;

/// <summary>Advances tweens oldest first, so of two that change one value the newer wins.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(SceneObject target)
    {
        foreach (var tween in tweens)
            if (tween.Target.Object == target) tween.Stop();
    }

    public void Advance()
    {
        // The count is taken first, so a tween begun by a callback waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying) tween.Advance();
            }
            catch (Exception error)
            {
                // Ends it, so that the removal below drops it and it cannot throw again next
                // frame.
                tween.Stop();
                Log.Error(tween.Target, error);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
