/*
 * Keeps tweens in the order they were added; stopping one only clears its flag, and the list
 * shrinks solely at the end of Update, so indexes hold during a pass.
 */
namespace Pipstorm.Engine;

/// <summary>Steps the running tweens once a frame, oldest first.</summary>
internal sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(object id)
    {
        foreach (var tween in tweens)
        {
            if (id.Equals(tween.Id))
                tween.Stop();
        }
    }

    public void Update()
    {
        // The count is taken once, so a tween started by a callback waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsRunning)
                    tween.Update();
            }
            catch (Exception error)
            {
                tween.Stop();
                Log.Error(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
