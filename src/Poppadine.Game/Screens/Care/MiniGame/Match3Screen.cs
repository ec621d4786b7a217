/*
 * Builds the match-three game as a template that can be opened again and again. A run of Build
 * makes its own host, score display, board and sounds, and links them through out fields, so games
 * share no components. The board gets its tiles from a template of its own and reports cleared
 * lines to the cheering pet. The close button and the results window both end the game through the
 * host. Two small components at the end place the game among its siblings and make changed numbers
 * swell.
 */
using Poppadine.Game.Pet.MiniGame;

namespace Poppadine.Game.Screens.Care.MiniGame;

public static class Match3Screen
{
    /// <summary>
    /// The board is square: this count sets both its sides, the size of the tile area and its
    /// pivot.
    /// </summary>
    private const int Cells = 8;
    /// <summary>
    /// Turns the board's pitch from world units into canvas units, so the tiles drawn here keep
    /// step with the places BoardManager works with.
    /// </summary>
    private const float Cell = BoardManager.Pitch * Canvas.UnitsPerWorldUnit;
    /// <summary>
    /// Distance from the left and top edges of the board's picture to the first cell.
    /// </summary>
    private const float Rim = 31.2f;

    // Offsets for the screen's size count in the table's units. At half a canvas unit, none pushes the frame off the screen.
    private const float TableScale = 0.5f;

    /// <summary>
    /// The names of the pictures under Art/Tiles, one for each kind of piece on the board.
    /// </summary>
    private static readonly string[] Kinds = ["heart", "star", "diamond", "clover", "moon", "orange"];

    /// <summary>
    /// Pastimes gives this same template to the opener and to the restarter, so a replay is built
    /// just like the first game.
    /// </summary>
    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var (host, gui, fit) = (new InstantiateMinigame(), new GUIManager(), new ChangeToScreenSize());
        var board = new BoardManager { xSize = Cells, ySize = Cells, tile = new(Tile) };
        board.characters.AddRange(Kinds.Select(kind => SpriteAt($"Art/Tiles/{kind}")));
        // The table is scaled by 0.5 and the board in it by 1 / 0.5 = 2, so the board keeps its
        // designed size while offsets given to it count half.
        return Group(
            "Match3",
            Backdrop("Art/Scenery/meadow"),
            Cheerleader(board),
            Counter("Score", "Score", Theme.PinkTag, out gui.scoreTxt).At(48, 330),
            Counter("Moves", "Moves left", Theme.LilacTag, out gui.moveCounterTxt).At(752, 330),
            new SceneObject("Table", Board(board, out gui.tilesBoard).Scaled(1 / TableScale).As(out fit.boardManager))
                .Centred(0, -170).Scaled(TableScale),
            Plate(Color.White.Faded(0.85f)).At(130, 1660, 820, 64)
                .Holding(Text("Swap neighbours to line up three of a kind!", 32).Fill(new Margins(24, 6))),
            CloseButton(host.DecideToDestroy).At(944, 24),
            new SceneObject("Sounds")
                .With(new AudioSource("Sounds/select"), new AudioSource("Sounds/swap"), new AudioSource("Sounds/clear"), new SFXManager()),
            ResultsWindow.Build(gui, host).As(out gui.gameOverPanel))
            .With(host, gui, fit, new StandsBehind("Advertisements"), new CoversWhatIsBehind());
    }

    /// <summary>
    /// The pivot is 0.5 / 8 = 0.0625 of the tile area, which is the middle of the first cell, so
    /// places counted from the pivot are cell centres. Clipping hides pieces that lie outside the
    /// area.
    /// </summary>
    private static SceneObject Board(BoardManager board, out SceneObject tiles) =>
        new SceneObject(
            "Board",
            Picture("Art/Scenery/tile-board").At(0, 0, 984, 1010),
            new SceneObject("Tiles") { Pivot = new(0.5f / Cells) }.With(board).At(Rim, Rim, Cells * Cell, Cells * Cell).Clipped().As(out tiles))
            .Sized(984, 1010);

    /// <summary>
    /// Tile and motion share the picture named "Piece": the tile changes what it shows, the motion
    /// moves it. The ghost is a second picture for the motion alone, and the "Chosen" frame lies
    /// behind both and follows isSelected.
    /// </summary>
    private static SceneObject Tile()
    {
        var tile = new Tile { motion = new() };
        return new SceneObject(
            "Tile",
            Group("Chosen").With(new Box(new(Theme.Ink, 28), new(Color.White, 23, 5), new(Family.Grey.Lip, 18, 10))).Hidden(),
            Picture().Named("Piece").Sized(104, 104).Its(out tile.render).As(out tile.motion.piece),
            Picture().Named("Ghost").Sized(104, 104).Its(out tile.motion.ghost),
            new SceneObject("Sparkle").With(tile.motion.sparkle = Sparkle()))
            .With(tile, tile.motion, new ChosenWhile(() => tile.isSelected))
            .Sized(Cell, Cell);
    }

    /// <summary>
    /// PlayOnEnable is off, so a tile that appears does not sparkle by itself; its motion holds the
    /// effect and has to start it.
    /// </summary>
    private static ParticleEffect Sparkle() => new(SpriteAt("Art/Scenery/sparkle"))
    {
        PlayOnEnable = false,
        Count = 6,
        Reach = 120,
        Fall = 40,
        Lifetime = 0.6f,
        ParticleSize = 76,
        Colors = [Family.Gold.Base, Family.Pink.Base, Color.White, Family.Sky.Base],
    };

    private static SceneObject Counter(string name, Wording title, Color color, out Label number) =>
        Panel(
            name,
            Heading(Wording.Fixed("0"), 76).Its(out number).Fill(new Margins(20, 44, 20, 12)).With(new BumpsWhenItChanges()),
            Tag(title, color).At(16, -28, 248, 60))
            .Sized(280, 170);

    /// <summary>
    /// The pin at -730 is on the outer object and the jump moves the figure inside. On one object
    /// the jump would overwrite the pinned place. The arch lifts the figure by up to 56 units and
    /// brings it back.
    /// </summary>
    private static SceneObject Cheerleader(BoardManager board)
    {
        var jump = new Animator().On("Jump", new AnimationClip(0.4f, (pet, t) => pet.AnchoredPosition = new(0, 56 * Ease.Arch(t))));
        board.LineCleared += () => jump.SetTrigger("Jump");
        return new SceneObject("Cheerleader", PetFigure.Build(680).With(jump, Motions.Sway(2, 2.4f))).Pinned(Anchors.Top, 0, -730);
    }

    // The game joins the canvas last, but the video that doubles its reward has to be seen.
    private sealed class StandsBehind(string sibling) : Component
    {
        /// <summary>
        /// The parent must already have a child with the given name when this wakes.
        /// </summary>
        protected override void Awake() => Object.SiblingIndex = Object.Parent!.Child(sibling).SiblingIndex;
    }

    // A figure that changes swells for a moment, so that the eye finds it.
    private sealed class BumpsWhenItChanges : Behaviour
    {
        private const float Seconds = 0.22f;

        private string? shown;
        /// <summary>
        /// Infinitely long ago, so no swelling is under way before the first real change.
        /// </summary>
        private double changedAt = double.NegativeInfinity;

        protected override void LateUpdate()
        {
            var text = Object.Get<Label>().Text;
            // The first text seen is only remembered: shown is still null, so changedAt stays as
            // it was. From "0" to "30" the time is noted and the swelling starts.
            if (text != shown)
            {
                (changedAt, shown) = (shown is null ? changedAt : Time.Elapsed, text);
            }

            // The scale is written on each call, so another scale set on this object would not
            // last. With the arch at 1 it is 1.18.
            Object.Scaled(1 + (0.18f * Ease.Arch(Ease.Within((float)(Time.Elapsed - changedAt), 0, Seconds))));
        }
    }
}
