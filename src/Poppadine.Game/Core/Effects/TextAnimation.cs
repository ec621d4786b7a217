namespace Poppadine.Game.Core.Effects;

/// <summary>Sends an endless wave of "Animate" triggers through the animators under its object.</summary>
public sealed class TextAnimation : Behaviour
{
    protected override void Start() => StartRoutine(DoTheAnimations([.. Object.All<Animator>().Where(animator => animator.Object.IsLive)]));

    private static IEnumerable<Wait> DoTheAnimations(List<Animator> animators)
    {
        while (true)
        {
            foreach (var animator in animators)
            {
                animator.SetTrigger("Animate");
                yield return Wait.Seconds(0.15f);
            }

            yield return Wait.Seconds(0.5f);
        }
    }
}
