namespace Poppadine.Engine.Scenes;

/// <summary>
/// A node of the scene tree, which is also the drawing order. A tree is built loose and asleep; its components
/// wake when it is put under a live parent.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private readonly bool isStage;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        foreach (var child in children)
        {
            child.SetParent(this);
        }
    }

    private SceneObject()
    {
        Name = "Stage";
        Size = Canvas.Size;
        isStage = IsLive = true;
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene and active, with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a top-level object, it is carried over into every later scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>What the object draws; it has one graphic at most.</summary>
    public Graphic? Graphic { get; private set; }

    /// <summary>Multiplies into everything drawn from here down.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When set, children are drawn and hit only inside this object's rectangle, rounded by this radius.</summary>
    public float? ClipRadius { get; set; }

    public HitArea HitArea { get; set; }

    /// <summary>
    /// Drawn from one picture of this object and everything under it, made again only when their look changes. For still
    /// groups that move as one, such as the cards of a list; nothing of it may reach outside the object's rectangle.
    /// </summary>
    public bool IsFlattened { get; set; }

    /// <summary>
    /// Objects from elsewhere in the tree that are drawn and hit here, after the children, so that nothing beside them
    /// covers or clips them. They keep their own parents and places.
    /// </summary>
    public IReadOnlyList<SceneObject> Guests
    {
        get;
        set
        {
            foreach (var guest in field.Concat(value))
            {
                guest.IsGuest = value.Contains(guest);
            }

            field = value;
        }
    } = [];

    internal bool IsGuest { get; private set; }

    public SceneObject Topmost => Parent is { isStage: false } parent ? parent.Topmost : this;

    public string Path => Parent is { isStage: false } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>The place among its siblings; a value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        FollowParent();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Becomes the last child of <paramref name="parent"/>.</summary>
    /// <param name="keepPlace">Stay at the same point of the screen, rather than keep the local position.</param>
    public void SetParent(SceneObject parent, bool keepPlace = false)
    {
        var place = keepPlace ? CanvasPosition : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepPlace)
        {
            CanvasPosition = place;
        }

        FollowParent();
    }

    /// <summary>Follows child names joined by "/", through active and inactive objects alike.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" holds no \"{path}\".");

    /// <summary>The first object of a name anywhere under this one, which must be there.</summary>
    public SceneObject Descendant(string name) => Tree().Skip(1).FirstOrDefault(part => part.Name == name) ?? Child(name);

    /// <summary>Every component of a type here and under here, on inactive objects too.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(part => part.components.OfType<T>());

    /// <summary>This object and everything under it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        Graphic = component as Graphic ?? Graphic;
        component.Wake();
        component.FollowObject();
        return component;
    }

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" carries no {typeof(T).Name}.");

    /// <summary>Destroys the first component of a type, if there is one.</summary>
    public void Remove<T>()
        where T : Component
    {
        if (TryGet<T>() is { } component)
        {
            components.Remove(component);
            Graphic = Graphic == component ? null : Graphic;
            component.Retire();
        }
    }

    /// <summary>Leaves the tree and stops at once; its components hear <c>OnDestroy</c> before the frame is drawn.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Parent?.children.Remove(this);
        Parent = null;
        FollowParent();
        MarkDestroyed();
    }

    public void DestroyChildren(Func<SceneObject, bool>? which = null)
    {
        foreach (var child in children.Where(which ?? (_ => true)).ToList())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static SceneObject NewStage() => new();

    /// <summary>Takes loose trees as children so that, when the first of them wakes, it can find all the others.</summary>
    internal void AdoptTogether(List<SceneObject> trees)
    {
        children.AddRange(trees);
        trees.ForEach(tree => tree.Parent = this);
        FollowParents(trees);
    }

    // Every component that comes alive is awake before the first of them is enabled.
    private static void FollowParents(List<SceneObject> trees)
    {
        List<Component> affected = [];
        trees.ForEach(tree => tree.SpreadLiveness(affected));
        affected.ForEach(component => component.Wake());
        affected.ForEach(component => component.FollowObject());
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        components.ForEach(component => component.Retire());
        children.ForEach(child => child.MarkDestroyed());
    }

    private void FollowParent()
    {
        if (IsLive != ShouldLive())
        {
            FollowParents([this]);
        }
    }

    private bool ShouldLive() => IsActive && Parent is { IsLive: true };

    private void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldLive())
        {
            return;
        }

        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadLiveness(affected);
        }
    }
}
