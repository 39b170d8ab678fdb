using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using Kivo.Scripts;
using Scripts.Utilities;
using static FrescoAR.App.Scene.FrescoSceneData;

namespace FrescoAR.App.Scene;

/// <summary>
/// The app's scene: the room with its trackable floor and table top, the AR session (plane and anchor managers),
/// the model carrying the fresco picture (hidden until it is placed), the instruction panels on the screen, and
/// the components that place the picture and swap the panels. The window and the headless tests build the same.
/// </summary>
public sealed partial class FrescoScene
{
    private FrescoScene(SceneRuntime runtime, Room room)
    {
        Runtime = runtime;
        Room = room;
    }

    public SceneRuntime Runtime { get; }

    public Room Room { get; }

    /// <summary>The object holding the AR session's managers and the placement component; detected planes are its children.</summary>
    public SceneObject SessionOrigin { get; private set; } = null!;

    public ARPlaneManager PlaneManager { get; private set; } = null!;

    public ARAnchorManager AnchorManager { get; private set; } = null!;

    public ARTrackerSettings TrackerSettings => PlaneManager.trackerSettings;

    public TrackableSurface FloorSurface { get; private set; } = null!;

    public TrackableSurface TableTopSurface { get; private set; } = null!;

    /// <summary>The model's root, "GraphicModel"; placement hangs it under an anchor.</summary>
    public SceneObject Model { get; private set; } = null!;

    /// <summary>The picture, "GraphicQuad": a quad facing the model's +Z, standing on the model's origin; hidden until placed.</summary>
    public SceneObject Quad { get; private set; } = null!;

    public MeshRenderer QuadRenderer { get; private set; } = null!;

    public RectCollider QuadCollider { get; private set; } = null!;

    /// <summary>The quad's shared material; the fresco is its <see cref="Material.BaseMap"/> texture.</summary>
    public Material FrescoMaterial { get; private set; } = null!;

    public Texture2D FrescoTexture { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The instruction panels in the order of the guided steps; only the first is shown at start.</summary>
    public IReadOnlyList<SceneObject> InstructionPanels { get; private set; } = Array.Empty<SceneObject>();

    public IReadOnlyList<Label> InstructionLabels { get; private set; } = Array.Empty<Label>();

    public IReadOnlyList<Image> GestureImages { get; private set; } = Array.Empty<Image>();

    public AnchorPlacer AnchorPlacer { get; private set; } = null!;

    public InstructionManager InstructionManager { get; private set; } = null!;

    public Camera Camera => Room.Camera;

    public GraphicRaycaster CanvasRaycaster { get; private set; } = null!;

    public CanvasHitDetector CanvasHitDetector { get; private set; } = null!;

    public ModelDragger ModelDragger { get; private set; } = null!;

    public ObjectRotator ObjectRotator { get; private set; } = null!;

    public ModelRotator ModelRotator { get; private set; } = null!;

    public ModelPinchScale ModelPinchScale { get; private set; } = null!;

    public static FrescoScene Build(SceneRuntime runtime, SceneOptions? options = null)
    {
        options ??= SceneOptions.Phone;
        var scene = new FrescoScene(runtime, Room.Build(runtime));
        scene.BuildSession(options);
        scene.BuildModel();
        scene.BuildPanels(options);
        scene.BuildComponents(options);
        scene.BuildGestures(options);
        scene.BuildMenu(options);
        scene.BuildControls(options);
        return scene;
    }

    /// <summary>The object menu, the footer toggle and the grab path.</summary>
    partial void BuildMenu(SceneOptions options);

    /// <summary>The lift-and-flip toggle, the localized texts and the web links.</summary>
    partial void BuildControls(SceneOptions options);

    private void BuildSession(SceneOptions options)
    {
        FloorSurface = Room.Floor.AddComponent<TrackableSurface>();
        TableTopSurface = Room.TableTop.AddComponent<TrackableSurface>();

        SessionOrigin = new SceneObject(SessionOriginName, Runtime);
        PlaneManager = SessionOrigin.AddComponent<ARPlaneManager>();
        PlaneManager.trackerSettings = options.Tracker;
        PlaneManager.requestedDetectionMode = options.PlaneDetection;
        AnchorManager = SessionOrigin.AddComponent<ARAnchorManager>();
        AnchorManager.completionFrames = options.AnchorCompletionFrames;
        AnchorManager.failRequests = options.AnchorRequestsFail;
    }

    private void BuildModel()
    {
        Model = new SceneObject(ModelName, Runtime);
        Model.Transform.localScale = ModelScale;

        Quad = Child(Model, QuadName);
        Quad.Transform.localPosition = new Vector3(0f, QuadSize.Y * 0.5f, 0f);
        // The quad's front faces its local -Z; turned half about Y it faces the model's +Z, the side placement
        // turns towards the user, and the picture's left edge is on the user's left.
        Quad.Transform.localRotation = Rotations.Euler(0f, 180f, 0f);
        Quad.Transform.localScale = new Vector3(QuadSize.X, QuadSize.Y, 1f);

        FrescoTexture = FrescoPainting.Paint(FrescoTextureName);
        FrescoMaterial = new Material(FrescoMaterialName);
        FrescoMaterial.SetTexture(Material.BaseMap, FrescoTexture);
        QuadRenderer = Quad.AddComponent<MeshRenderer>();
        QuadRenderer.shape = MeshShape.Quad;
        QuadRenderer.sharedMaterial = FrescoMaterial;
        QuadCollider = Quad.AddComponent<RectCollider>();
        Quad.SetActive(false);
    }

    private void BuildPanels(SceneOptions options)
    {
        var canvasObject = new SceneObject(CanvasName, Runtime);
        Canvas = canvasObject.AddComponent<Canvas>();
        Canvas.referenceResolution = UiReferenceResolution;
        CanvasRaycaster = canvasObject.AddComponent<GraphicRaycaster>();
        CanvasHitDetector = canvasObject.AddComponent<CanvasHitDetector>();
        EventSystem.For(Runtime).pointerSource = new InputPointerSource();
        var texts = InstructionTexts.ToArray();
        // One finger turns in place of dragging, so the panel after the floor asks for that turn.
        if (options.OneFingerTurn) texts[1] = OneFingerTurnText;
        if (options.PinchResize) texts[3] = PinchResizeText;

        var gestures = new[] { GestureIcons.FrameFloor(GestureNames[0]), GestureIcons.DragOneFinger(GestureNames[1]), GestureIcons.TurnTwoFingers(GestureNames[2]), GestureIcons.ResizeTwoFingers(GestureNames[3]) };
        var panels = new SceneObject[PanelNames.Count];
        var labels = new Label[PanelNames.Count];
        var images = new Image[PanelNames.Count];
        for (int i = 0; i < panels.Length; i++)
        {
            var panel = Child(canvasObject, PanelNames[i]);
            var background = panel.AddComponent<Image>();
            background.color = PanelColor;
            background.anchorMin = new Vector2(0f, 1f);
            background.anchorMax = new Vector2(1f, 1f);
            background.offsetMin = new Vector2(PanelMargin, -PanelMargin - PanelHeight);
            background.offsetMax = new Vector2(-PanelMargin, -PanelMargin);

            images[i] = Child(panel, PanelGestureName).AddComponent<Image>();
            images[i].sprite = new Sprite(gestures[i]);
            images[i].raycastTarget = false;
            images[i].Place(new Vector2(0f, 0.5f), new Vector2(PanelMargin + GestureSize * 0.5f, 0f), new Vector2(GestureSize, GestureSize));

            labels[i] = Child(panel, PanelTextName).AddComponent<Label>();
            labels[i].text = texts[i];
            labels[i].fontSize = PanelFontSize;
            labels[i].color = PanelTextColor;
            labels[i].anchorMin = Vector2.Zero;
            labels[i].anchorMax = Vector2.One;
            labels[i].offsetMin = new Vector2(2f * PanelMargin + GestureSize, PanelMargin);
            labels[i].offsetMax = new Vector2(-PanelMargin, -PanelMargin);

            panel.SetActive(i == 0);
            panels[i] = panel;
        }
        InstructionPanels = panels;
        InstructionLabels = labels;
        GestureImages = images;
    }

    /// <summary>A new object under <paramref name="parent"/>, placed in the parent's space.</summary>
    private SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name, Runtime);
        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return o;
    }

    private void BuildComponents(SceneOptions options)
    {
        AnchorPlacer = SessionOrigin.AddComponent<AnchorPlacer>();
        AnchorPlacer.Configure(AnchorManager, PlaneManager, Model.Transform, Quad.Transform, Room.Camera);

        InstructionManager = new SceneObject(InstructionManagerName, Runtime).AddComponent<InstructionManager>();
        var steps = InstructionPanels.ToArray<SceneObject?>();
        // Without the drag nothing raises its milestone: the one-finger turn panel stands for both steps, so the
        // turn's milestone hides it (and the two-finger turn panel is never shown).
        if (options.OneFingerTurn) steps[2] = steps[1];
        InstructionManager.Configure(steps);
    }

    private void BuildGestures(SceneOptions options)
    {
        var model = Model.Transform;

        // The gestures live on the picture, which is hidden until it is placed: a touch before then would raise a
        // milestone and stop placement for good.
        var host = Quad;
        ModelDragger = host.AddComponent<ModelDragger>();
        ModelDragger.Configure(model, Room.Camera);
        ModelDragger.minDistance = DragMinDistance;
        ModelDragger.maxDistance = DragMaxDistance;
        ModelDragger.enabled = !options.OneFingerTurn;

        ObjectRotator = host.AddComponent<ObjectRotator>();
        ObjectRotator.Configure(model, rotation: true, scaling: !options.PinchResize);
        ObjectRotator.rotationSpeed = TurnDegreesPerPixel;
        ObjectRotator.scaleSpeed = ResizePerPixel;
        ObjectRotator.scaleRangeMin = ResizeMin;
        ObjectRotator.scaleRangeMax = ResizeMax;

        // Both act on the fingers of the default pair, so they are off unless asked for.
        ModelRotator = host.AddComponent<ModelRotator>();
        ModelRotator.Configure(model, OneFingerTurnDegreesPerFrame);
        ModelRotator.enabled = options.OneFingerTurn;

        ModelPinchScale = host.AddComponent<ModelPinchScale>();
        ModelPinchScale.Configure(model, PinchPerPixel, PinchMin, PinchMax);
        ModelPinchScale.enabled = options.PinchResize;
    }
}
