using FrescoAR.Engine.Animation;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.App.Tests.Scripts;

/// <summary>
/// A menu manager with everything the scene gives it: create and cancel buttons, a menu object with an animator
/// holding "Show", a spawner with two templates, a footer toggle whose first child carries the icon, the icon
/// sprites, and a picture quad named "GraphicQuad" with a renderer and material. <see cref="Start"/> runs the first
/// frame. Logs are captured.
/// </summary>
internal sealed class MenuRig : IDisposable
{
    private readonly CapturingLogSink _log = new();

    public MenuRig(bool withSpawner = true, bool setQuad = true)
    {
        Runtime = new SceneRuntime();
        Create = new SceneObject("Create", Runtime).AddComponent<Button>();
        Cancel = new SceneObject("Cancel", Runtime).AddComponent<Button>();
        Menu = new SceneObject("Object Menu", Runtime);
        Animator = Menu.AddComponent<Animator>();
        Animator.AddBool("Show");
        Spawner = new SceneObject("Spawner", Runtime).AddComponent<ObjectSpawner>();
        Spawner.objectPrefabs.Add(new SceneObject("Template A", Runtime));
        Spawner.objectPrefabs.Add(new SceneObject("Template B", Runtime));
        Toggle = new SceneObject("Footer Toggle", Runtime).AddComponent<Toggle>();
        var icon = new SceneObject("Icon", Runtime);
        icon.Transform.SetParent(Toggle.Transform);
        Icon = icon.AddComponent<Image>();
        Icon.sprite = OffIcon;
        Quad = new SceneObject("GraphicQuad", Runtime);
        Renderer = Quad.AddComponent<MeshRenderer>();
        Renderer.sharedMaterial = Material;

        Manager = new SceneObject("Menu Manager", Runtime).AddComponent<KivoMenuManager>();
        Manager.createButton = Create;
        Manager.cancelButton = Cancel;
        Manager.objectMenu = Menu;
        Manager.objectMenuAnimator = Animator;
        if (withSpawner) Manager.objectSpawner = Spawner;
        Manager.footerToggle = Toggle;
        Manager.footerToggleIconIsOn = OnIcon;
        Manager.footerToggleIconIsOff = OffIcon;
        if (setQuad) Manager.graphicQuad = Quad;
    }

    public SceneRuntime Runtime { get; }

    public KivoMenuManager Manager { get; }

    public Button Create { get; }

    public Button Cancel { get; }

    public SceneObject Menu { get; }

    public Animator Animator { get; }

    public ObjectSpawner Spawner { get; }

    public Toggle Toggle { get; }

    public Image Icon { get; }

    public Sprite OnIcon { get; } = new(new Texture2D(2, 2, "on"));

    public Sprite OffIcon { get; } = new(new Texture2D(2, 2, "off"));

    public SceneObject Quad { get; }

    public MeshRenderer Renderer { get; }

    public Material Material { get; } = new("Fresco");

    public bool Shown => Animator.GetBool("Show");

    public IReadOnlyList<LogEntry> Log => _log.Entries;

    public IReadOnlyList<string> Lines => _log.Messages(LogLevel.Information);

    public MenuRig Start()
    {
        Runtime.Step();
        return this;
    }

    /// <summary>The menu open and the toggle on, as after the user switched the toggle on.</summary>
    public MenuRig Opened()
    {
        Toggle.isOn = true;
        Manager.ShowMenu();
        return this;
    }

    public void Dispose() => _log.Dispose();
}
