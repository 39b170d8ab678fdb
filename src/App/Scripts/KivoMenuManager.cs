using System.Numerics;
using FrescoAR.Engine.Animation;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

/// <summary>
/// The object menu and the footer toggle of the AR view: opens and closes the menu through its animator, keeps the
/// toggle's icon in step with the toggle, chooses the spawner's object template, and puts a new texture on the
/// picture quad with that texture's aspect ratio. Wires its create and cancel buttons and the toggle while enabled.
/// </summary>
public class KivoMenuManager : ScriptComponent
{
    private const string ShowParameter = "Show";
    private const string GraphicQuadName = "GraphicQuad";
    private const string BaseMapProperty = "_BaseMap";

    private Button m_CreateButton = null!;
    private Button? m_DeleteButton;
    private SceneObject m_ObjectMenu = null!;
    private Animator m_ObjectMenuAnimator = null!;
    private ObjectSpawner? m_ObjectSpawner;
    public SceneObject? graphicQuad;
    public Toggle footerToggle = null!;
    public Sprite? footerToggleIconIsOn;
    public Sprite? footerToggleIconIsOff;
    private Button m_CancelButton = null!;
    private InteractionGroup? m_InteractionGroup;
    private Vector2InputReader m_TapStartPositionInput = new("Tap Start Position", InputSourceMode.InputActionReference);

    public Button createButton
    {
        get => m_CreateButton;
        set => m_CreateButton = value;
    }

    public Button? deleteButton
    {
        get => m_DeleteButton;
        set => m_DeleteButton = value;
    }

    public SceneObject objectMenu
    {
        get => m_ObjectMenu;
        set => m_ObjectMenu = value;
    }

    public Animator objectMenuAnimator
    {
        get => m_ObjectMenuAnimator;
        set => m_ObjectMenuAnimator = value;
    }

    public ObjectSpawner? objectSpawner
    {
        get => m_ObjectSpawner;
        set => m_ObjectSpawner = value;
    }

    public Button cancelButton
    {
        get => m_CancelButton;
        set => m_CancelButton = value;
    }

    public InteractionGroup? interactionGroup
    {
        get => m_InteractionGroup;
        set => m_InteractionGroup = value;
    }

    /// <summary>The tap-start reader; a new one goes through the framework, which refuses none and switches the readers over.</summary>
    public Vector2InputReader tapStartPositionInput
    {
        get => m_TapStartPositionInput;
        set => InputReaderUtility.SetInputProperty(ref m_TapStartPositionInput, value, this);
    }

    protected override void OnEnable()
    {
        m_TapStartPositionInput.EnableDirectActionIfModeUsed();
        m_CreateButton.onClick.AddListener(ShowMenu);
        m_CancelButton.onClick.AddListener(HideMenu);
        footerToggle.onValueChanged.AddListener(OnFooterToggleValueChanged);
    }

    protected override void OnDisable()
    {
        m_TapStartPositionInput.DisableDirectActionIfModeUsed();
        m_CreateButton.onClick.RemoveListener(ShowMenu);
        m_CancelButton.onClick.RemoveListener(HideMenu);
        // Drops every run-time listener of the toggle, other components' too; the scene's own stay.
        footerToggle.onValueChanged.RemoveAllListeners();
    }

    protected override void OnStart() => HideMenu();

    public void ShowMenu()
    {
        m_ObjectMenu.SetActive(true);
        if (!m_ObjectMenuAnimator.GetBool(ShowParameter)) m_ObjectMenuAnimator.SetBool(ShowParameter, true);
    }

    /// <summary>Closes the menu (its animation hides it; the object stays active) and switches the footer toggle off.</summary>
    public void HideMenu()
    {
        m_ObjectMenuAnimator.SetBool(ShowParameter, false);
        footerToggle.isOn = false;
    }

    private void OnFooterToggleValueChanged(bool isOn)
    {
        var icon = footerToggle.Transform.GetChild(0).SceneObject.GetComponent<Image>()!;
        icon.sprite = isOn ? footerToggleIconIsOn : footerToggleIconIsOff;
    }

    /// <summary>
    /// Puts <paramref name="other"/> on the picture quad's shared material and gives the quad its aspect ratio
    /// (x scale kept, z scale 1). Without a texture it changes nothing.
    /// </summary>
    public void ChangeMaterial(Texture2D? other)
    {
        if (!graphicQuad.IsPresent()) graphicQuad = Runtime.Find(GraphicQuadName);
        if (!graphicQuad.IsPresent()) return;
        Log.Info("### Change Material");
        // Nothing to show and no size to take: the picture keeps what it has.
        if (!other.IsPresent()) return;
        graphicQuad.GetComponent<MeshRenderer>()!.sharedMaterial!.SetTexture(BaseMapProperty, other);
        int h = other.height;
        int w = other.width;
        float s = graphicQuad.Transform.localScale.X;
        graphicQuad.Transform.localScale = new Vector3(s, (float)h / (float)w * s, 1f);
    }

    public void SetObjectToSpawn(int objectIndex)
    {
        if (!m_ObjectSpawner.IsPresent())
        {
            Log.Warning("Menu Manager not configured correctly: no Object Spawner set.", this);
        }
        else if (objectIndex < m_ObjectSpawner.objectPrefabs.Count)
        {
            m_ObjectSpawner.spawnOptionIndex = objectIndex;
        }
        else
        {
            Log.Warning("Object Spawner not configured correctly: object index larger than number of Object Prefabs.", this);
        }
        HideMenu();
    }
}
