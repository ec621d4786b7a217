using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>Draws the scene tree, in its order, on any Skia canvas.</summary>
public sealed class Renderer : IDisposable
{
    private const int FramesUntilScaleRests = 8;
    private const int FewestSettlingFrames = 4;
    private const int MostSettlingFrames = 120;
    private const float MostLayerPixels = 2048 * 2048;

    private readonly Scene scene;
    private readonly PixelCache pixels;
    private readonly Brushes brushes = new();
    private readonly DisplayList layerList = new();
    private readonly Painter layerPainter;
    private readonly Layers layers;
    private DisplayList list = new();
    private Painter painter;
    private (SKCanvas Canvas, Damage Damage)? kept;
    private long frame;
    private long sceneBeganAt;

    internal Renderer(Scene scene, PixelCache pixels, BackgroundWork work)
    {
        (this.scene, this.pixels) = (scene, pixels);
        (painter, layerPainter, layers) = (new Painter(list, pixels), new Painter(layerList, pixels), new Layers(brushes, work));
    }

    /// <summary>A new scene's first pictures are still being made; a host goes on showing its last frame meanwhile.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>Something on screen still waits for its pixels.</summary>
    public bool IsWaitingForPixels => pixels.IsWorking || layers.IsPainting;

    /// <summary>A flattened object of many marks was left out of the last frame, since its picture is still being painted.</summary>
    public bool IsPainting => layers.IsPainting;

    public long CachedBytes => pixels.Bytes;

    /// <summary>Draws a frame from cached pixels, never waiting for any.</summary>
    /// <param name="viewport">Where the canvas lies on the target, in pixels.</param>
    public void Draw(SKCanvas target, Rect viewport)
    {
        RecordFrame(target, viewport);
        brushes.Play(list, target, viewport);
    }

    /// <summary>The same on a target that keeps its pixels and that the canvas fills: only what has changed is painted.</summary>
    public void Redraw(SKCanvas target, Vector2 size)
    {
        RecordFrame(target, new(default, size));
        kept = kept?.Canvas == target ? kept : (target, new Damage(size));
        foreach (var area in kept.Value.Damage.Find(list))
        {
            brushes.Play(list, target, area);
        }
    }

    /// <summary>Draws everything from its outlines: slow, but complete and sharp at any size.</summary>
    public void DrawExactly(SKCanvas target, Rect viewport)
    {
        Record(target, viewport, exact: true);
        brushes.Play(list, target, viewport);
    }

    public void Dispose()
    {
        layers.Dispose();
        brushes.Dispose();
        pixels.Dispose();
    }

    internal void BeginScene() => (IsSettling, sceneBeganAt) = (true, frame);

    private static Matrix3x2 FromTopLeft(Rect rect) => new(1, 0, 0, -1, rect.Min.X, rect.Max.Y);

    private void RecordFrame(SKCanvas target, Rect viewport)
    {
        frame++;
        pixels.BeginFrame();
        layers.Forget(frame);
        Record(target, viewport, exact: false);
        var age = frame - sceneBeganAt;
        IsSettling &= age < FewestSettlingFrames || (pixels.IsWorking && age < MostSettlingFrames);
    }

    private void Record(SKCanvas target, Rect viewport, bool exact)
    {
        var scale = viewport.Size.X / Canvas.Width;
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Centre);
        painter.IsExact = layerPainter.IsExact = exact;
        list.Begin(viewport.Intersect(SkiaForms.ToRect(target.DeviceClipBounds)));
        DrawChildren(scene.Stage, new View(toPixels, DisplayList.Unclipped, scale, 1));
    }

    private void DrawChildren(SceneObject parent, in View view)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsActive && child.Opacity > 0 && !child.IsGuest && (child.Children.Count + child.Guests.Count > 0 || child.Graphic is { IsBlank: false }))
            {
                Draw(child, view);
            }
        }

        for (var i = 0; i < parent.Guests.Count; i++)
        {
            if (parent.Guests[i] is { IsLive: true, Parent: { } home } guest && Matrix3x2.Invert(parent.ToCanvas, out var fromCanvas))
            {
                var toHost = home.ToCanvas * fromCanvas;
                Draw(guest, view with { ToPixels = toHost * view.ToPixels, RestingScale = view.RestingScale * MathF.Sqrt(Math.Abs(toHost.GetDeterminant())) });
            }
        }
    }

    private void Draw(SceneObject item, in View outer)
    {
        var view = new View(item.ToParent * outer.ToPixels, outer.Clip, outer.RestingScale * RestingScaleOf(item), outer.Opacity * item.Opacity);
        if (Math.Abs(view.ToPixels.GetDeterminant()) is not (> 1e-8f and < 1e12f))
        {
            return;
        }

        if (!item.IsFlattened || painter.IsExact || list == layerList || !DrawFlattened(item, view))
        {
            DrawItself(item, view);
        }
    }

    // Records the object into a layer of its own and draws that as one picture. False when it must be drawn as usual:
    // while it is turned or huge, or some of its pixels are still being made. A picture still being painted leaves it out.
    private bool DrawFlattened(SceneObject item, in View view)
    {
        var toPixels = view.ToPixels;
        if (toPixels is not { M12: 0, M21: 0 })
        {
            return false;
        }

        var box = item.Rect.Transformed(toPixels);
        if (!box.Overlaps(list.Clips[view.Clip].Bounds))
        {
            return true;
        }

        // Laid on whole pixels, so that a list that scrolls by fractions of one keeps the same picture.
        var offset = new Vector2(MathF.Round(box.Min.X), MathF.Round(box.Min.Y));
        // Worked out from the scale alone, so that the rounding of where it stands cannot change its size.
        var scaled = Vector2.Abs(item.Rect.Size * new Vector2(toPixels.M11, toPixels.M22));
        var size = new Vector2(MathF.Ceiling(scaled.X - 0.01f), MathF.Ceiling(scaled.Y - 0.01f));
        if (size.X * size.Y > MostLayerPixels)
        {
            return false;
        }

        var (mainList, mainPainter) = (list, painter);
        (list, painter) = (layerList, layerPainter);
        try
        {
            layerList.Begin(new Rect(default, size));
            layerPainter.Waiting = 0;
            DrawItself(item, view with { ToPixels = LayerMatrix(item.Rect, toPixels), Clip = DisplayList.Unclipped });
        }
        finally
        {
            (list, painter) = (mainList, mainPainter);
        }

        if (layers.Picture(item, layerList, size, frame, layerPainter.Waiting, out var isPending) is not { } picture)
        {
            return isPending;
        }

        var whole = new Rect(default, size);
        list.Add(new(Matrix3x2.CreateTranslation(offset), whole.ToSkia(), SKColors.White) { IsPixelForPixel = true }, picture, view.Clip, whole);
        return true;
    }

    // The matrix with its top left corner at the origin, worked out without its translation, which would bring rounding
    // of its own into every mark.
    private static Matrix3x2 LayerMatrix(Rect rect, Matrix3x2 toPixels) => toPixels with
    {
        M31 = -Math.Min(rect.Min.X * toPixels.M11, rect.Max.X * toPixels.M11),
        M32 = -Math.Min(rect.Min.Y * toPixels.M22, rect.Max.Y * toPixels.M22),
    };

    private void DrawItself(SceneObject item, in View view)
    {
        var (rect, visible) = (item.Rect, list.Clips[view.Clip].Bounds);
        if (item.Graphic is { IsRunning: true, IsBlank: false, Color.A: > 0 } graphic
            && rect.Inflate(graphic.Overhang).Transformed(view.ToPixels).Overlaps(visible))
        {
            (painter.Matrix, painter.Clip) = (FromTopLeft(rect) * view.ToPixels, view.Clip);
            (painter.RestingScale, painter.Opacity, painter.IsTurnAtRest) = (view.RestingScale, view.Opacity, IsTurnAtRest(item, view.ToPixels));
            graphic.Draw(painter, rect.Size);
        }

        if (item.ClipRadius is not { } radius)
        {
            DrawChildren(item, view);
        }
        else if (rect.Transformed(view.ToPixels).Overlaps(visible))
        {
            DrawChildren(item, view with { Clip = list.AddClip(view.Clip, view.ToPixels, rect, radius) });
        }
    }

    // Pixels are not made for every size that an animation passes through, only for a few steps from full size up.
    private float RestingScaleOf(SceneObject item)
    {
        var scale = Vector2.Abs(item.LocalScale.AsVector2());
        if (item.DrawnScale?.Scale != scale)
        {
            item.DrawnScale = (scale, item.DrawnScale is null ? -FramesUntilScaleRests : frame);
        }

        var largest = Math.Max(scale.X, scale.Y);
        return frame - item.DrawnScale.Value.ChangedAt >= FramesUntilScaleRests ? largest
            : largest < 1.15f ? 1
            : MathF.Pow(1.3f, MathF.Ceiling(MathF.Log(largest, 1.3f)));
    }

    // Like a scale, a turn is given sharper pixels only once it has come to rest.
    private bool IsTurnAtRest(SceneObject item, in Matrix3x2 toPixels)
    {
        var turn = MathF.Atan2(toPixels.M12, toPixels.M11);
        if (item.DrawnTurn?.Turn != turn)
        {
            item.DrawnTurn = (turn, item.DrawnTurn is null ? -FramesUntilScaleRests : frame);
        }

        return frame - item.DrawnTurn.Value.ChangedAt >= FramesUntilScaleRests;
    }

    private readonly record struct View(Matrix3x2 ToPixels, int Clip, float RestingScale, float Opacity);
}
