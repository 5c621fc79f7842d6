namespace Quillmere.Engine;

/// <summary>The scene that is running, and changes of scene. A change takes effect at the end of a frame.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Scene> Known = [];
    private static Scene? next;
    private static SceneLoad? background;

    public static string ActiveName { get; private set; } = "";

    /// <summary>The root of the running scene.</summary>
    public static Node Active { get; private set; } = null!;

    /// <summary>What is added here lives across scene changes.</summary>
    public static Node Persistent { get; private set; } = null!;

    /// <summary>Everything: the running scene, then what persists.</summary>
    public static Node Root { get; private set; } = null!;

    public static void Register(Scene scene) => Known[scene.Name] = scene;

    public static bool Exists(string name) => Known.ContainsKey(name);

    /// <summary>Replaces the running scene at the end of this frame.</summary>
    public static void Load(string name) => next = Named(name);

    /// <summary>Gives the art of a scene that will soon be loaded a head start.</summary>
    public static void PrepareArtOf(string name) => Art.Prepare(Named(name).ArtGroups);

    /// <summary>Prepares a scene while the running one goes on; it takes over once its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        background = new SceneLoad(Named(name));
        Art.Prepare(background.ArtGroups);
        return background;
    }

    /// <summary>Frees the art that neither the running scene nor the one on its way draws from.</summary>
    public static void ReleaseUnusedArt() =>
        Art.KeepOnly([.. Known.GetValueOrDefault(ActiveName)?.ArtGroups ?? [], .. background?.ArtGroups ?? []]);

    internal static void Start()
    {
        Root = Node.CreateRoot();
        Root.Add(Active = new Node());
        Root.Add(Persistent = new Node("Persistent"));
    }

    internal static void ApplyChange()
    {
        if (next is { } scene)
        {
            next = null;
            Art.Require(scene.ArtGroups);
            Switch(scene);
        }
        else if (background is { AllowActivation: true, Progress: >= SceneLoad.Ready } load)
        {
            background = null;
            Switch(load.Scene);
            load.Complete();
        }
    }

    private static Scene Named(string name) =>
        Known.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene called \"{name}\"");

    private static void Switch(Scene scene)
    {
        Active.Destroy();
        ActiveName = scene.Name;
        Active = new Node(scene.Name).Inactive();
        Root.Add(Active);
        Active.SendToBack();
        Log.Guard(() => Active.Add(scene.Build()));
        Active.Active = true;
    }
}
