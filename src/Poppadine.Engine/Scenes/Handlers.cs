namespace Poppadine.Engine.Scenes;

/// <summary>Finds and calls the running components of an object that implement an interface.</summary>
internal static class Handlers
{
    public static T? First<T>(SceneObject holder)
        where T : class
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is { IsRunning: true } and T handler)
            {
                return handler;
            }
        }

        return null;
    }

    /// <summary>The object itself or its nearest ancestor that has such a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class => start is null || First<T>(start) is not null ? start : Nearest<T>(start.Parent);

    public static void Tell<T, TNews>(SceneObject? holder, TNews news, Action<T, TNews> tell)
    {
        for (var i = 0; i < holder?.Components.Count; i++)
        {
            if (holder.Components[i] is { IsRunning: true } and T handler)
            {
                try
                {
                    tell(handler, news);
                }
                catch (Exception failure)
                {
                    Log.Unexpected(handler, failure);
                }
            }
        }
    }
}
