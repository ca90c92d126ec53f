namespace Floe.Engine.Scenes;

/// <summary>An object of the scene: a place in the tree, a pose, and the components that give it behaviour.</summary>
public sealed partial class Entity(string name)
{
    public const string Untagged = "Untagged";

    readonly List<Entity> children = [];
    readonly List<Component> components = [];
    Scene? scene;
    bool isSwitchedOn = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public int Layer
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }
    public Entity? Parent { get; private set; }

    /// <summary>Walk it by index where allocation matters.</summary>
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    public Scene Scene => scene ?? throw new InvalidOperationException($"{Path} is in no scene yet.");

    /// <summary>In a scene that has begun, so that its components get their calls.</summary>
    public bool IsLive => scene is { HasBegun: true };

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsSwitchedOn
    {
        get => isSwitchedOn;
        init => isSwitchedOn = IsActive = value;
    }

    /// <summary>Switched on, as are all its parents.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool Exists { get; private set; } = true;

    public string Path => Parent is null || Parent == scene?.Root ? Name : $"{Parent.Path}/{Name}";

    public bool Is(string tag) => Tag == tag;

    /// <summary>Whether this is <paramref name="other"/> or lies anywhere below it.</summary>
    public bool IsWithin(Entity other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Switches the object. Its components, and its children's, hear of it before this returns.</summary>
    public void SetActive(bool active)
    {
        if (isSwitchedOn == active)
            return;
        isSwitchedOn = active;
        RefreshActivity();
    }

    /// <summary>Makes an empty child.</summary>
    public Entity Child(string childName, Vector3 localPosition = default) =>
        Attach(new Entity(childName) { LocalPosition = localPosition });

    /// <summary>Takes an object as the last child, keeping its local pose, and returns it.</summary>
    public Entity Attach(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object in the tree; with no parent, to the top of its scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Root;
        if (parent == Parent || !Exists)
            return;
        if (parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            if (scale / parent.WorldScale is var localScale && localScale.IsFinite())
                LocalScale = localScale;
        }

        var isNewcomer = scene is null && parent.scene is not null;
        if (isNewcomer)
            Join(parent.Scene);
        RefreshActivity(force: isNewcomer);
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfAll(layer);
    }

    /// <summary>Adds a component and returns it. On a live, active object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object.</summary>
    public Entity With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>The component of a type that the object must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first component of a type on this object or below it, active or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This object and everything below it, parents first. Not for every frame: it allocates.</summary>
    public IEnumerable<Entity> Tree()
    {
        var open = new Stack<Entity>([this]);
        while (open.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.children.Count - 1; i >= 0; i--)
                open.Push(entity.children[i]);
        }
    }

    /// <summary>Every component of a type in <see cref="Tree"/>.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(entity => entity.components).OfType<T>();

    /// <summary>Destroys the object and its children at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => Scene.QueueDestruction(this, afterSeconds);

    public override string ToString() => Path;

    internal void Join(Scene home)
    {
        scene = home;
        foreach (var child in children)
            child.Join(home);
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        SetActive(false);
        Retire();
        Parent?.children.Remove(this);
    }

    /// <summary>Settles the whole subtree's activity first, so that no hook sees it half switched.</summary>
    internal void RefreshActivity(bool force = false)
    {
        var affected = IsLive ? Scene.AffectedComponents : null;
        var first = affected?.Count ?? 0;
        SpreadActivity(affected, force);
        if (affected is null)
            return;

        // The list is shared like a stack: a hook that switches another object works above our part of it.
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    void SpreadActivity(List<Component>? affected, bool force)
    {
        var active = Exists && isSwitchedOn && (Parent?.IsActive ?? true);
        if (active == IsActive && !force)
            return;
        IsActive = active;
        affected?.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected, force);
    }

    void Retire()
    {
        Exists = false;
        for (var i = 0; i < components.Count; i++)
            components[i].Retire();
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Retire();
    }
}
