namespace Poppadine.Engine.Scenes;

/// <summary>Makes the top-level objects of a scene, in the order in which they wake and are drawn.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder();

/// <summary>Everything that stands on the stage, and the behaviours that run there.</summary>
public sealed class Scene
{
    private readonly List<Behaviour> behaviours = [];
    private readonly Queue<Behaviour> unstarted = [];
    private readonly Queue<Component> retired = [];

    public string Name { get; private set; } = "";

    /// <summary>The parent of the top-level objects.</summary>
    public SceneObject Stage { get; } = SceneObject.NewStage();

    /// <summary>The object at a path such as "Canvas/SpawnCopies", or null.</summary>
    public SceneObject? Find(string path) => Stage.Find(path);

    /// <summary>The component of the object at a path; both must be there.</summary>
    public T Get<T>(string path)
        where T : class => Stage.Child(path).Get<T>();

    internal void Fill(string name, IEnumerable<SceneObject> objects)
    {
        Name = name;
        Stage.AdoptTogether([.. objects]);
    }

    internal void Clear()
    {
        Run(Phase.SceneEnding);
        Stage.DestroyChildren(top => !top.SurvivesSceneChange);
        FinishDestruction();
    }

    internal void Enlist(Behaviour behaviour, bool hasStarted)
    {
        if (!behaviour.IsListed)
        {
            behaviour.IsListed = true;
            behaviours.Add(behaviour);
        }

        if (!hasStarted)
        {
            unstarted.Enqueue(behaviour);
        }
    }

    internal void RunStarts()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            behaviour.Run(Phase.Start);
        }
    }

    internal void Run(Phase phase)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].Run(phase);
        }
    }

    internal void Arrange()
    {
        for (var i = behaviours.Count - 1; i >= 0; i--)
        {
            behaviours[i].Run(Phase.Arrange);
        }
    }

    internal void DestroyLater(Component component) => retired.Enqueue(component);

    internal void FinishDestruction()
    {
        while (retired.TryDequeue(out var component))
        {
            component.FinishDestruction();
        }

        behaviours.RemoveAll(static behaviour =>
        {
            behaviour.IsListed = behaviour.IsRunning;
            return !behaviour.IsListed;
        });
    }
}
