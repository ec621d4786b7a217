using Poppadine.Game.Pet.Story;

namespace Poppadine.Game.Screens.Care.Story;

/// <summary>The card that wins the pet, and a hand that shows which coin is next.</summary>
public static class ScratchCard
{
    private const float CoinPitch = 250;

    public static SceneObject Build(Introduction story) =>
        Group(
            "ScratchCard",
            Rays(1080, Color.White.Faded(0.5f)).Pinned(Anchors.Top, 0, -630),
            Picture("Art/Story/scratch-card").At(90, 320, 900, 620).Holding(story.coins.Select((_, index) => Coin(story, index))),
            Group(
                "Prompt",
                new SceneObject("Hand", Picture("Illustrations/backhand-index-pointing-up").Sized(180, 180).With(Motions.Bob(16, 1)))
                    .Centred(0, -130).With(new PointsAtTheNextCoin(story)),
                OutlinedText("Tap to scratch the card!", 68, Family.Pink).At(60, 1220, 960, 110).With(Motions.Pulse(0.02f, 1.4f)))
                .ShownWhile(() => !story.congratsObject.IsActive))
            .Hidden()
            .As(out story.coinScreen);

    private static SceneObject Coin(Introduction story, int index) =>
        new SceneObject(
            "Coin",
            Picture("Art/Story/coin-covered").Named("Covered").Fill().As(out story.coins[index]),
            Picture("Art/Story/coin-scratched").Named("Scratched").Fill().With(Motions.PopIn(from: 0.6f)).Holding(Sparkles())
                .Hidden().As(out story.scratchedCoins[index]))
            .At(92 + (CoinPitch * index), 272, 216, 216);

    // The first tap scratches nothing, so it is answered by the hand going up to the card.
    private sealed class PointsAtTheNextCoin(Introduction story) : Behaviour
    {
        private Vector2 velocity;

        protected override void Update()
        {
            if (story.introStage is >= 1 and <= 3)
            {
                var coin = new Vector2(CoinPitch * (story.introStage - 2), 150);
                Object.AnchoredPosition = Ease.SmoothDamp(Object.AnchoredPosition, coin, ref velocity, smoothTime: 0.22f, Time.RealDelta);
            }
        }
    }
}
