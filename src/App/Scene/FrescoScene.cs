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
    private FrescoScene(SceneRuntime runtime, Room room, Picture picture, Placement placement, Gestures gestures, Menu menu, Controls controls)
    {
        Runtime = runtime;
        Room = room;
        Picture = picture;
        Placement = placement;
        Gestures = gestures;
        Menu = menu;
        Controls = controls;
    }

    public SceneRuntime Runtime { get; }

    public Room Room { get; }

    public Camera Camera => Room.Camera;

    public Picture Picture { get; }

    public Placement Placement { get; }

    public Gestures Gestures { get; }

    public Menu Menu { get; }

    public Controls Controls { get; }

    public static FrescoScene Build(SceneRuntime runtime, SceneOptions? options = null)
    {
        options ??= SceneOptions.Phone;
        // Components run in the order they were made, so the parts are made in a fixed order.
        var room = Room.Build(runtime);
        var session = BuildSession(runtime, room, options);
        var picture = BuildPicture(runtime);
        var panels = BuildPanels(runtime, options);
        var placement = BuildPlacement(runtime, room, session, panels, picture, options);
        var gestures = BuildGestures(room, picture, panels, options);
        var menu = BuildMenu(runtime, room, picture, placement, gestures, options);
        var controls = BuildControls(runtime, picture, placement, options);
        return new FrescoScene(runtime, room, picture, placement, gestures, menu, controls);
    }

    private static SessionParts BuildSession(SceneRuntime runtime, Room room, SceneOptions options)
    {
        var floorSurface = room.Floor.AddComponent<TrackableSurface>();
        var tableTopSurface = room.TableTop.AddComponent<TrackableSurface>();

        var sessionOrigin = new SceneObject(SessionOriginName, runtime);
        var planeManager = sessionOrigin.AddComponent<ARPlaneManager>();
        planeManager.trackerSettings = options.Tracker;
        planeManager.requestedDetectionMode = options.PlaneDetection;
        var anchorManager = sessionOrigin.AddComponent<ARAnchorManager>();
        anchorManager.completionFrames = options.AnchorCompletionFrames;
        anchorManager.failRequests = options.AnchorRequestsFail;
        return new SessionParts(sessionOrigin, planeManager, anchorManager, floorSurface, tableTopSurface);
    }

    private static Picture BuildPicture(SceneRuntime runtime)
    {
        var model = new SceneObject(ModelName, runtime);
        model.Transform.localScale = ModelScale;

        var quad = Child(model, QuadName);
        quad.Transform.localPosition = new Vector3(0f, QuadSize.Y * 0.5f, 0f);
        // The quad's front faces its local -Z; turned half about Y it faces the model's +Z, the side placement
        // turns towards the user, and the picture's left edge is on the user's left.
        quad.Transform.localRotation = Rotations.Euler(0f, 180f, 0f);
        quad.Transform.localScale = new Vector3(QuadSize.X, QuadSize.Y, 1f);

        var frescoTexture = FrescoPainting.Paint(FrescoTextureName);
        var frescoMaterial = new Material(FrescoMaterialName);
        frescoMaterial.SetTexture(Material.BaseMap, frescoTexture);
        var quadRenderer = quad.AddComponent<MeshRenderer>();
        quadRenderer.shape = MeshShape.Quad;
        quadRenderer.sharedMaterial = frescoMaterial;
        var quadCollider = quad.AddComponent<RectCollider>();
        quad.SetActive(false);
        return new Picture(model, quad, quadRenderer, quadCollider, frescoMaterial, frescoTexture);
    }

    private static PanelParts BuildPanels(SceneRuntime runtime, SceneOptions options)
    {
        var canvasObject = new SceneObject(CanvasName, runtime);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.referenceResolution = UiReferenceResolution;
        var canvasRaycaster = canvasObject.AddComponent<GraphicRaycaster>();
        var canvasHitDetector = canvasObject.AddComponent<CanvasHitDetector>();
        EventSystem.For(runtime).pointerSource = new InputPointerSource();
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
        return new PanelParts(canvas, canvasRaycaster, canvasHitDetector, panels, labels, images);
    }

    /// <summary>A new object under <paramref name="parent"/>, placed in the parent's space.</summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent.Runtime);
        o.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return o;
    }

    private static Placement BuildPlacement(SceneRuntime runtime, Room room, SessionParts session, PanelParts panels, Picture picture, SceneOptions options)
    {
        var anchorPlacer = session.SessionOrigin.AddComponent<AnchorPlacer>();
        anchorPlacer.Configure(session.AnchorManager, session.PlaneManager, picture.Model.Transform, picture.Quad.Transform, room.Camera);

        var instructionManager = new SceneObject(InstructionManagerName, runtime).AddComponent<InstructionManager>();
        var steps = panels.InstructionPanels.ToArray<SceneObject?>();
        // Without the drag nothing raises its milestone: the one-finger turn panel stands for both steps, so the
        // turn's milestone hides it (and the two-finger turn panel is never shown).
        if (options.OneFingerTurn) steps[2] = steps[1];
        instructionManager.Configure(steps);

        return new Placement(session.SessionOrigin, session.PlaneManager, session.AnchorManager, session.FloorSurface, session.TableTopSurface,
            panels.Canvas, panels.InstructionPanels, panels.InstructionLabels, panels.GestureImages, anchorPlacer, instructionManager);
    }

    private static Gestures BuildGestures(Room room, Picture picture, PanelParts panels, SceneOptions options)
    {
        var model = picture.Model.Transform;

        // The gestures live on the picture, which is hidden until it is placed: a touch before then would raise a
        // milestone and stop placement for good.
        var host = picture.Quad;
        var modelDragger = host.AddComponent<ModelDragger>();
        modelDragger.Configure(model, room.Camera);
        modelDragger.minDistance = DragMinDistance;
        modelDragger.maxDistance = DragMaxDistance;
        modelDragger.enabled = !options.OneFingerTurn;

        var objectRotator = host.AddComponent<ObjectRotator>();
        objectRotator.Configure(model, rotation: true, scaling: !options.PinchResize);
        objectRotator.rotationSpeed = TurnDegreesPerPixel;
        objectRotator.scaleSpeed = ResizePerPixel;
        objectRotator.scaleRangeMin = ResizeMin;
        objectRotator.scaleRangeMax = ResizeMax;

        // Both act on the fingers of the default pair, so they are off unless asked for.
        var modelRotator = host.AddComponent<ModelRotator>();
        modelRotator.Configure(model, OneFingerTurnDegreesPerFrame);
        modelRotator.enabled = options.OneFingerTurn;

        var modelPinchScale = host.AddComponent<ModelPinchScale>();
        modelPinchScale.Configure(model, PinchPerPixel, PinchMin, PinchMax);
        modelPinchScale.enabled = options.PinchResize;

        return new Gestures(panels.CanvasRaycaster, panels.CanvasHitDetector, modelDragger, objectRotator, modelRotator, modelPinchScale);
    }

    /// <summary>The AR session's parts; with the panels they make the placement.</summary>
    private sealed record SessionParts(SceneObject SessionOrigin, ARPlaneManager PlaneManager, ARAnchorManager AnchorManager,
        TrackableSurface FloorSurface, TrackableSurface TableTopSurface);

    /// <summary>The canvas and what hangs on it before the other screen elements.</summary>
    private sealed record PanelParts(Canvas Canvas, GraphicRaycaster CanvasRaycaster, CanvasHitDetector CanvasHitDetector,
        IReadOnlyList<SceneObject> InstructionPanels, IReadOnlyList<Label> InstructionLabels, IReadOnlyList<Image> GestureImages);
}

/// <summary>The model carrying the fresco picture; hidden until it is placed.</summary>
/// <param name="Model">The model's root, "GraphicModel"; placement hangs it under an anchor.</param>
/// <param name="Quad">The picture, "GraphicQuad": a quad facing the model's +Z, standing on the model's origin; hidden until placed.</param>
/// <param name="QuadRenderer">The quad's renderer.</param>
/// <param name="QuadCollider">The quad's collider, which the touches hit.</param>
/// <param name="FrescoMaterial">The quad's shared material; the fresco is its <see cref="Material.BaseMap"/> texture.</param>
/// <param name="FrescoTexture">The fresco.</param>
public sealed record Picture(SceneObject Model, SceneObject Quad, MeshRenderer QuadRenderer, RectCollider QuadCollider,
    Material FrescoMaterial, Texture2D FrescoTexture);

/// <summary>The AR session, the instruction panels on the screen, and the components that place the picture and swap the panels.</summary>
/// <param name="SessionOrigin">The object holding the AR session's managers and the placement component; detected planes are its children.</param>
/// <param name="PlaneManager">The session's plane manager.</param>
/// <param name="AnchorManager">The session's anchor manager.</param>
/// <param name="FloorSurface">The room's floor as the tracker finds it.</param>
/// <param name="TableTopSurface">The room's table top as the tracker finds it.</param>
/// <param name="Canvas">The screen's canvas; every screen element hangs under it.</param>
/// <param name="InstructionPanels">The instruction panels in the order of the guided steps; only the first is shown at start.</param>
/// <param name="InstructionLabels">The panels' texts, in the panels' order.</param>
/// <param name="GestureImages">The panels' gesture icons, in the panels' order.</param>
/// <param name="AnchorPlacer">Anchors the picture on a detected plane, in front of the camera.</param>
/// <param name="InstructionManager">Swaps the panels as the steps are done.</param>
public sealed record Placement(SceneObject SessionOrigin, ARPlaneManager PlaneManager, ARAnchorManager AnchorManager,
    TrackableSurface FloorSurface, TrackableSurface TableTopSurface, Canvas Canvas, IReadOnlyList<SceneObject> InstructionPanels,
    IReadOnlyList<Label> InstructionLabels, IReadOnlyList<Image> GestureImages, AnchorPlacer AnchorPlacer, InstructionManager InstructionManager)
{
    public ARTrackerSettings TrackerSettings => PlaneManager.trackerSettings;
}

/// <summary>The touch gestures on the picture, and the canvas's parts that keep touches on the screen elements off it.</summary>
/// <param name="CanvasRaycaster">Finds the screen elements under a touch.</param>
/// <param name="CanvasHitDetector">Tells the gestures whether a touch belongs to the screen elements.</param>
/// <param name="ModelDragger">One finger drags the picture across the floor.</param>
/// <param name="ObjectRotator">Two fingers turn the picture and resize it.</param>
/// <param name="ModelRotator">One finger turns the picture; off unless asked for.</param>
/// <param name="ModelPinchScale">A pinch resizes the picture; off unless asked for.</param>
public sealed record Gestures(GraphicRaycaster CanvasRaycaster, CanvasHitDetector CanvasHitDetector, ModelDragger ModelDragger,
    ObjectRotator ObjectRotator, ModelRotator ModelRotator, ModelPinchScale ModelPinchScale);
