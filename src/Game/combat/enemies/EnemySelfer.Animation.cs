/*
 * Plays a monster's animations and the sounds tied to them. ChangeAnimation filters requests by
 * isDead and the flinch flag, then plays by name. The rig's events, hooked up in the constructor,
 * lead back here to sound steps, turn a finished flinch into idle and send a finished death
 * through ShrinkAway to the pool.
 */
namespace Pipstorm.Game;

public sealed partial class EnemySelfer
{
    private const float ShrinkDuration = 0.25f;
    private const float RemovalAfterShrinkBegan = 0.15f;

    private static readonly string[] AnimationNames = Enum.GetNames<Animations>();
    private static readonly string[] LowerCaseAnimationNames = Array.ConvertAll(AnimationNames, name => name.ToLowerInvariant());

    private bool isDoingHurtAnimation;

    public int SkinID { get; private set; }

    /// <summary>These two look the same in every biome, and their rigs name the animations in lower case.</summary>
    private bool IsUniqueKind => enemyType is EnemyType.Boss or EnemyType.Armored;

    public void ChangeSkin(int id)
    {
        if (IsUniqueKind)
            return;
        SkinID = id;
        // Skin names count from 1, so id 0 selects Skin1.
        monsterAnimator.SetSkin($"Skin{id + 1}");
    }

    /// <summary>A dead monster plays nothing but its death, and a flinch is never restarted.</summary>
    public void ChangeAnimation(Animations AnimationName, bool IsLoop)
    {
        if ((isDead && AnimationName != Animations.Death) || (AnimationName == Animations.Hurt && isDoingHurtAnimation))
            return;

        // Other animations leave the flag set; the next completion or TakeInfo clears it.
        isDoingHurtAnimation |= AnimationName == Animations.Hurt;
        float speed = AnimationName switch
        {
            Animations.Hurt => 1.5f,
            Animations.Death => 1.76f,
            Animations.Idle => 0.7f,
            _ => 1,
        };
        // Each monster idles at its own phase, or a wave would sway in step.
        float phase = AnimationName == Animations.Idle ? Id * 0.618f % 1 : 0;
        // The pattern covers both names, so only Idle and Walk can loop, and only when IsLoop is
        // true.
        monsterAnimator.Play(NameOf(AnimationName), IsLoop && AnimationName is Animations.Idle or Animations.Walk, speed, phase);
    }

    /// <summary>
    /// Indexing by value works because the enum counts up from 0 without gaps.
    /// </summary>
    private string NameOf(Animations animation) => (IsUniqueKind ? LowerCaseAnimationNames : AnimationNames)[(int)animation];

    private void OnAnimationStarted(string name)
    {
        if (name == NameOf(Animations.Walk))
            PlayStepSound();
    }

    private void OnAnimationCompleted(string name)
    {
        isDoingHurtAnimation = false;
        if (name == NameOf(Animations.Walk))
            PlayStepSound();
        else if (name == NameOf(Animations.Death))
            ShrinkAway();
        else if (name == NameOf(Animations.Hurt) && !isMoving)
            ChangeAnimation(Animations.Idle, true);
    }

    private void ShrinkAway()
    {
        this.ScaleTo(0, ShrinkDuration).Eased(Ease.OutQuint);
        // Removal comes before the tween ends: at 0.15 of 0.25 seconds OutQuint is about 99% done,
        // so the cut is hardly visible.
        Delay(RemovalAfterShrinkBegan, () => DeathAnimationFinished(false, false));
    }

    private void PlayStepSound()
    {
        if (enemyType == EnemyType.Mushroom)
            FXManager.instance.PlaySound("EnemyWalkSound_Mushroom", false);
    }
}
