using Poppadine.Game.Board.Interface;
using Poppadine.Game.Board.Session;

namespace Poppadine.Game.Screens.Studio.Board;

/// <summary>
/// Makes paging look like dealing: the row of cards follows the pointer, the next one slides in face down, and it is turned
/// over when its post is ready. There is only ever one face, which slips back under the new card once it is out of sight.
/// </summary>
public sealed class CardDeck(CommunityBoardHandler session, DetectSwipe swipe) : Behaviour
{
    public const float Pitch = 948;

    private const float SlideSeconds = 0.08f;
    private const float TurnSeconds = 0.3f;
    private const float LongestWaitForPixels = 0.5f;

    // A turning card is drawn afresh in every frame of its turn, which a crowd of pictures would slow to a crawl.
    private const int MostPicturesToTurn = 800;

    // How much of a pull the row follows when there is no card to bring in.
    private const float GiveAtTheEnd = 0.25f;

    public SceneObject card = null!;
    public SceneObject face = null!;
    public SceneObject back = null!;
    public SceneObject previous = null!;
    public SceneObject next = null!;
    public CommuniyBoardLoadingScreen cover = null!;

    private float offset;
    private Vector2 velocity;
    private int faceLeftTo;
    private float readyFor;
    private int framesReady;

    // From 0, face down, to 1, face up.
    private float turned;

    public bool IsFaceLeaving => faceLeftTo != 0;

    protected override void Awake() => session.communityBoardSceneLoader.Paged += step =>
    {
        faceLeftTo = turned >= 0.5f ? -step : 0;
        offset += step * Pitch;
    };

    protected override void LateUpdate()
    {
        Slide();
        TurnOver();
    }

    private void Slide()
    {
        var viewer = session.communityBoardSceneLoader;
        var pull = swipe.endPos.X - swipe.startPos.X;
        offset = swipe.draggingStarted
            ? pull * ((pull < 0 ? viewer.HasNextPost : viewer.HasPreviousPost) ? 1 : GiveAtTheEnd)
            : Ease.SmoothDamp(new(offset, 0), default, ref velocity, SlideSeconds, Time.RealDelta).X;
        offset = Math.Abs(offset) < 0.5f ? 0 : Math.Clamp(offset, -Pitch, Pitch);
        faceLeftTo = Math.Abs(offset) < 8 || swipe.draggingStarted ? 0 : faceLeftTo;

        Object.AnchoredPosition = Object.AnchoredPosition with { X = offset };
        face.AnchoredPosition = new(faceLeftTo * Pitch, 0);
        previous.SetActive(viewer.HasPreviousPost && faceLeftTo >= 0);
        next.SetActive(viewer.HasNextPost && faceLeftTo <= 0);
    }

    // Counted only as a turn begins.
    private bool IsCrowded() =>
        turned == 0 && session.communityBoardSceneLoader.instantiatePlace.All<Image>().Skip(MostPicturesToTurn).Any();

    private void TurnOver()
    {
        var isBusy = session.Turn.IsWaiting || cover.IsUp || session.communityBoardSceneLoader.IsRebuilding || IsFaceLeaving;
        (readyFor, framesReady) = isBusy ? (0, 0) : (readyFor + Time.RealDelta, framesReady + 1);

        // What the renderer knows is of the frame before, which must have drawn the post as it is now.
        var isDrawn = framesReady > 1;
        var lacksPixels = turned == 0 && (!isDrawn || (readyFor < LongestWaitForPixels && App.Renderer.IsWaitingForPixels) || App.Renderer.IsPainting);
        turned = isBusy || lacksPixels ? 0 : IsCrowded() ? 1 : Math.Min(1, turned + (Time.RealDelta / TurnSeconds));

        back.Faded(cover.IsUp ? 0 : 1).SetActive(turned < 0.5f);
        card.LocalScale = new(Math.Abs(MathF.Cos(Ease.InOut(turned) * MathF.PI)), 1, 1);
    }
}
