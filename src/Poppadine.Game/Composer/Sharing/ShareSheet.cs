using Poppadine.Engine.Storage;

namespace Poppadine.Game.Composer.Sharing;

public enum ShareResult
{
    NotDetermined,
    Shared,
    NotShared,
}

public enum ShareTarget
{
    Clipboard,
    Viewer,
    Folder,
}

/// <summary>A desktop has no share sheet, so this is one: it hands a picture on and reports, once, what came of it.</summary>
public sealed class ShareSheet : Behaviour
{
    private string path = "";
    private Action<ShareResult, ShareTarget?>? report;

    public event Action? Copied;

    /// <summary>The chosen target did not take the picture; the log says why.</summary>
    public event Action? Failed;

    /// <param name="onResult">Its target is null when none was chosen.</param>
    public void Open(string picture, Action<ShareResult, ShareTarget?> onResult)
    {
        (path, report) = (picture, onResult);
        Object.Show();
    }

    public void Choose(ShareTarget target)
    {
        if (Refusal(target) is { } reason)
        {
            Log.Error($"{path} cannot be shared: {reason}");
            Report(ShareResult.NotShared, target);
            Failed?.Invoke();
            return;
        }

        Report(ShareResult.Shared, target);
        if (target == ShareTarget.Clipboard)
        {
            Copied?.Invoke();
        }
    }

    protected override void OnSceneEnding() => Report(ShareResult.NotDetermined, null);

    protected override void OnDisable() => Report(ShareResult.NotShared, null);

    /// <summary>Hands the picture over; null when it was taken.</summary>
    private string? Refusal(ShareTarget target)
    {
        if (!Files.Exists(path))
        {
            return "it is no longer there.";
        }

        if (target != ShareTarget.Clipboard)
        {
            var opened = target == ShareTarget.Folder ? Path.GetDirectoryName(path)! : path;
            return Platform.Shell.OpenFile(opened) ? null : "no program on this computer opens it.";
        }

        try
        {
            using var file = Files.OpenRead(path);
            return Platform.Shell.CopyPicture(file) ? null : "the clipboard does not take pictures.";
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            return failure.Message;
        }
    }

    private void Report(ShareResult result, ShareTarget? target)
    {
        report?.Invoke(result, target);
        report = null;
    }
}
