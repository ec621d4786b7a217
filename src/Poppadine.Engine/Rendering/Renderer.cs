using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>Draws the scene tree, in its order, on any Skia canvas.</summary>
public sealed class Renderer : IDisposable
{
    private const int FramesUntilScaleRests = 8;
    private const int FewestSettlingFrames = 4;
    private const int MostSettlingFrames = 120;

    private readonly Scene scene;
    private readonly PixelCache pixels;
    private readonly Painter painter;
    private readonly SKRoundRect clipShape = new();
    private long frame;
    private long sceneBeganAt;

    internal Renderer(Scene scene, PixelCache pixels) => (this.scene, this.pixels, painter) = (scene, pixels, new Painter(pixels));

    /// <summary>A new scene's first pictures are still being made; a host goes on showing its last frame meanwhile.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>Something on screen still waits for its pixels.</summary>
    public bool IsWaitingForPixels => pixels.IsWorking;

    public long CachedBytes => pixels.Bytes;

    /// <summary>Draws a frame from cached pixels, never waiting for any.</summary>
    /// <param name="viewport">Where the canvas lies on the target, in pixels.</param>
    public void Draw(SKCanvas target, Rect viewport)
    {
        frame++;
        pixels.BeginFrame();
        Draw(target, viewport, exact: false);
        var age = frame - sceneBeganAt;
        IsSettling &= age < FewestSettlingFrames || (pixels.IsWorking && age < MostSettlingFrames);
    }

    /// <summary>Draws everything from its outlines: slow, but complete and sharp at any size.</summary>
    /// <param name="viewport">Where the canvas lies on the target; it may reach far beyond it.</param>
    public void DrawExactly(SKCanvas target, Rect viewport) => Draw(target, viewport, exact: true);

    public void Dispose()
    {
        painter.Dispose();
        clipShape.Dispose();
        pixels.Dispose();
    }

    internal void BeginScene() => (IsSettling, sceneBeganAt) = (true, frame);

    private static Matrix3x2 FromTopLeft(Rect rect) => new(1, 0, 0, -1, rect.Min.X, rect.Max.Y);

    private void Draw(SKCanvas target, Rect viewport, bool exact)
    {
        (painter.Canvas, painter.IsExact) = (target, exact);
        var scale = viewport.Size.X / Canvas.Width;
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Centre);
        target.Save();
        target.ClipRect(new SKRect(viewport.Min.X, viewport.Min.Y, viewport.Max.X, viewport.Max.Y));
        var visible = target.DeviceClipBounds;
        DrawChildren(scene.Stage, new View(toPixels, new(new(visible.Left, visible.Top), new(visible.Right, visible.Bottom)), scale, 1));
        target.Restore();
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
        var view = new View(item.ToParent * outer.ToPixels, outer.Visible, outer.RestingScale * RestingScaleOf(item), outer.Opacity * item.Opacity);
        if (Math.Abs(view.ToPixels.GetDeterminant()) is not (> 1e-8f and < 1e12f))
        {
            return;
        }

        var rect = item.Rect;
        if (item.Graphic is { IsRunning: true, IsBlank: false, Color.A: > 0 } graphic
            && rect.Inflate(graphic.Overhang).Transformed(view.ToPixels).Overlaps(view.Visible))
        {
            (painter.Matrix, painter.RestingScale, painter.Opacity) = (FromTopLeft(rect) * view.ToPixels, view.RestingScale, view.Opacity);
            graphic.Draw(painter, rect.Size);
        }

        if (item.ClipRadius is not { } radius)
        {
            DrawChildren(item, view);
        }
        else if (rect.Transformed(view.ToPixels) is var bounds && bounds.Overlaps(view.Visible))
        {
            painter.Canvas.Save();
            painter.Canvas.SetMatrix(Painter.ToSkia(view.ToPixels));
            clipShape.SetRect(new SKRect(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y), radius, radius);
            painter.Canvas.ClipRoundRect(clipShape, antialias: radius > 0);
            DrawChildren(item, view with { Visible = view.Visible.Intersect(bounds) });
            painter.Canvas.Restore();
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

    private readonly record struct View(Matrix3x2 ToPixels, Rect Visible, float RestingScale, float Opacity);
}
