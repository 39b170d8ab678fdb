using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Scene;

/// <summary>
/// The virtual room the phone's camera sees: a floor, four walls, a ceiling and a table, and the phone camera. The
/// room is the camera image: its colliders are on the environment layer, which the tracker scans and the app's rays
/// never meet.
/// </summary>
public sealed class Room
{
    public const float FloorSize = 6f;
    // A tall hall, as frescoes are seen in: the lifted picture stays inside it.
    public const float WallHeight = 4.5f;
    public const float WallThickness = 0.1f;
    public const float TableHeight = 0.75f;
    public const float CameraHeight = 1.5f;

    private const float InnerHalf = (FloorSize - WallThickness) / 2f;

    /// <summary>The low corner of the room's inside: the floor's top and the inner faces of the west and south walls.</summary>
    public static readonly Vector3 InsideMin = new(-InnerHalf, 0f, -InnerHalf);

    /// <summary>The high corner of the room's inside: the ceiling's underside and the inner faces of the east and north walls.</summary>
    public static readonly Vector3 InsideMax = new(InnerHalf, WallHeight, InnerHalf);

    private Room(SceneObject root, SceneObject floor, SceneObject tableTop, Camera camera)
    {
        Root = root;
        Floor = floor;
        TableTop = tableTop;
        Camera = camera;
    }

    public SceneObject Root { get; }

    /// <summary>The floor slab; its top face is at y = 0.</summary>
    public SceneObject Floor { get; }

    /// <summary>The table's top slab; its top face is at y = <see cref="TableHeight"/>.</summary>
    public SceneObject TableTop { get; }

    /// <summary>The phone's camera, the scene's main camera.</summary>
    public Camera Camera { get; }

    public static Room Build(SceneRuntime runtime)
    {
        var root = new SceneObject("Room", runtime);

        var floor = Slab(runtime, root, "Floor", new Vector3(0, -0.01f, 0), new Vector3(FloorSize, 0.02f, FloorSize), new Color32(196, 178, 150));
        floor.GetComponent<MeshRenderer>()!.gridSpacing = 0.5f;

        float half = FloorSize / 2f;
        var wall = new Color32(226, 222, 212);
        Slab(runtime, root, "Wall North", new Vector3(0, WallHeight / 2, half), new Vector3(FloorSize, WallHeight, WallThickness), wall);
        Slab(runtime, root, "Wall South", new Vector3(0, WallHeight / 2, -half), new Vector3(FloorSize, WallHeight, WallThickness), wall);
        Slab(runtime, root, "Wall East", new Vector3(half, WallHeight / 2, 0), new Vector3(WallThickness, WallHeight, FloorSize), new Color32(214, 208, 196));
        Slab(runtime, root, "Wall West", new Vector3(-half, WallHeight / 2, 0), new Vector3(WallThickness, WallHeight, FloorSize), new Color32(214, 208, 196));
        // Closes the room for a phone looking up; it is not trackable.
        Slab(runtime, root, "Ceiling", new Vector3(0, WallHeight + WallThickness / 2, 0), new Vector3(FloorSize, WallThickness, FloorSize), new Color32(240, 238, 232));

        var wood = new Color32(120, 82, 52);
        var tableCenter = new Vector3(1.6f, 0, 1.4f);
        var top = Slab(runtime, root, "Table Top", tableCenter + new Vector3(0, TableHeight - 0.02f, 0), new Vector3(1.2f, 0.04f, 0.8f), wood);
        foreach (var (dx, dz) in new[] { (-0.55f, -0.35f), (0.55f, -0.35f), (-0.55f, 0.35f), (0.55f, 0.35f) })
            Slab(runtime, root, "Table Leg", tableCenter + new Vector3(dx, (TableHeight - 0.04f) / 2, dz), new Vector3(0.05f, TableHeight - 0.04f, 0.05f), wood);

        var camObj = new SceneObject("AR Camera", runtime);
        camObj.Transform.position = new Vector3(0, CameraHeight, -1.5f);
        // Tilted well down at the floor, so the picture lands in the middle of the screen, clear of the controls.
        camObj.Transform.rotation = Rotations.Euler(50f, 0, 0);
        var camera = camObj.AddComponent<Camera>();
        camera.isMain = true;
        camera.fieldOfView = 60f;

        return new Room(root, floor, top, camera);
    }

    private static SceneObject Slab(SceneRuntime runtime, SceneObject parent, string name, Vector3 center, Vector3 size, Color32 color)
    {
        var o = new SceneObject(name, runtime);
        o.Transform.SetParent(parent.Transform);
        o.Transform.position = center;
        o.Transform.localScale = size;
        var r = o.AddComponent<MeshRenderer>();
        r.shape = MeshShape.Box;
        r.sharedMaterial = new Material(name) { color = color };
        o.AddComponent<BoxCollider>();
        o.layer = PhysicsLayers.Environment;
        return o;
    }
}
