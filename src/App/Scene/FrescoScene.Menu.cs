/*
 * Builds the scene's object menu: the grab on the model, the spawner with its hidden templates,
 * the footer controls and a panel that slides in from the right edge. BuildMenu runs after the
 * model, canvas and gestures exist, because it hangs objects on them and may switch gestures off.
 * Taps travel through the listeners added here to MenuManager, which is created last and receives
 * the finished elements. The listeners read the MenuManager property when they fire, so they can
 * be added before it is set. The panel's position follows the animator, whose motion calls
 * SlideMenu with the fraction shown.
 */
using System.Numerics;
using FrescoAR.Engine.Animation;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using Kivo.Scripts;
using static FrescoAR.App.Scene.MenuSceneData;

namespace FrescoAR.App.Scene;

public sealed partial class FrescoScene
{
    public KivoMenuManager MenuManager { get; private set; } = null!;

    /// <summary>The footer toggle in the bottom-right corner; on, the menu is open. Its first child is <see cref="FooterIcon"/>.</summary>
    public Toggle FooterToggle { get; private set; } = null!;

    public Image FooterIcon { get; private set; } = null!;

    /// <summary>
    /// Both footer sprites are made once in BuildMenuFooter and handed to MenuManager; the icon
    /// starts with the off sprite.
    /// </summary>
    public Sprite FooterIconOn { get; private set; } = null!;

    public Sprite FooterIconOff { get; private set; } = null!;

    /// <summary>Above the footer toggle; opens the menu.</summary>
    public Button CreateButton { get; private set; } = null!;

    /// <summary>The object menu; it stays active and slides in and out with its animator's "Show" parameter.</summary>
    public SceneObject ObjectMenu { get; private set; } = null!;

    public Image ObjectMenuPanel { get; private set; } = null!;

    public Animator ObjectMenuAnimator { get; private set; } = null!;

    /// <summary>In the menu's top-right corner; closes the menu.</summary>
    public Button CancelButton { get; private set; } = null!;

    /// <summary>The pictures the menu offers, in the order of <see cref="TextureButtons"/>.</summary>
    public IReadOnlyList<Texture2D> MenuTextures { get; private set; } = Array.Empty<Texture2D>();

    /// <summary>
    /// Index i here belongs to index i of MenuTextures; one loop in BuildObjectMenu fills both
    /// orders.
    /// </summary>
    public IReadOnlyList<Button> TextureButtons { get; private set; } = Array.Empty<Button>();

    /// <summary>Buttons that choose the spawner's template, in the order of its templates.</summary>
    public IReadOnlyList<Button> ObjectButtons { get; private set; } = Array.Empty<Button>();

    public ObjectSpawner ObjectSpawner { get; private set; } = null!;

    public InteractionGroup InteractionGroup { get; private set; } = null!;

    /// <summary>The grab on the model, on with <see cref="SceneOptions.GrabPath"/>.</summary>
    public ARGrabInteractable GrabInteractable { get; private set; } = null!;

    public LockYARTransformer GrabTransformer { get; private set; } = null!;

    /// <summary>
    /// The order matters: the spawner step puts GrabInteractable into the interaction group, so the
    /// grab must exist first, and the manager takes references that the four steps have filled in.
    /// </summary>
    partial void BuildMenu(SceneOptions options)
    {
        BuildMenuGrab(options);
        BuildMenuSpawner();
        BuildMenuFooter();
        BuildObjectMenu();

        MenuManager = new SceneObject(MenuManagerName, Runtime).AddComponent<KivoMenuManager>();
        // Create and cancel are handed over without a click listener, unlike the texture and
        // object buttons, which get theirs in BuildObjectMenu.
        MenuManager.createButton = CreateButton;
        MenuManager.cancelButton = CancelButton;
        MenuManager.objectMenu = ObjectMenu;
        MenuManager.objectMenuAnimator = ObjectMenuAnimator;
        MenuManager.objectSpawner = ObjectSpawner;
        MenuManager.interactionGroup = InteractionGroup;
        MenuManager.graphicQuad = Quad;
        MenuManager.footerToggle = FooterToggle;
        MenuManager.footerToggleIconIsOn = FooterIconOn;
        MenuManager.footerToggleIconIsOff = FooterIconOff;

        // The scene's own wiring: the toggle opens the menu when switched on and closes it when switched off.
        FooterToggle.onValueChanged.AddPersistentListener(isOn =>
        {
            if (isOn) MenuManager.ShowMenu();
            else MenuManager.HideMenu();
        });
    }

    /// <summary>
    /// Adds the grab components to the model whether or not the grab path is on, so the interaction
    /// group and MenuManager's wiring have the same objects either way; the option only decides
    /// which input is enabled.
    /// </summary>
    private void BuildMenuGrab(SceneOptions options)
    {
        GrabInteractable = Model.AddComponent<ARGrabInteractable>();
        GrabInteractable.interactionCamera = Room.Camera;
        GrabTransformer = Model.AddComponent<LockYARTransformer>();
        GrabTransformer.minScale = GrabMinScale;
        GrabTransformer.maxScale = GrabMaxScale;
        GrabTransformer.maxDistance = GrabMaxDistance;
        GrabInteractable.enabled = options.GrabPath;
        if (!options.GrabPath) return;
        // The grab reads the same fingers as the touch gestures.
        ModelDragger.enabled = false;
        // With the grab on, the four gesture components are off, including those that SceneOptions
        // had turned on in BuildGestures. This is why BuildGestures has to run earlier: afterwards
        // it would set the enabled flags of three of them again.
        ObjectRotator.enabled = false;
        ModelRotator.enabled = false;
        ModelPinchScale.enabled = false;
    }

    private void BuildMenuSpawner()
    {
        var spawnerObject = new SceneObject(ObjectSpawnerName, Runtime);
        ObjectSpawner = spawnerObject.AddComponent<ObjectSpawner>();
        InteractionGroup = new SceneObject(InteractionGroupName, Runtime).AddComponent<InteractionGroup>();
        InteractionGroup.AddInteractable(GrabInteractable);

        // Templates wait, hidden, under one root: a picture like the scene's own and a standing panel.
        var templates = new SceneObject(ObjectTemplatesName, Runtime);
        // Only the root is switched off; the templates' own active flags are left alone.
        templates.SetActive(false);
        for (int i = 0; i < ObjectTemplateNames.Count; i++)
        {
            var template = Child(templates, ObjectTemplateNames[i]);
            var renderer = template.AddComponent<MeshRenderer>();
            renderer.shape = i == 0 ? MeshShape.Quad : MeshShape.Box;
            // The templates share the material object of the scene's picture, so a texture set on
            // that material shows on them too.
            renderer.sharedMaterial = FrescoMaterial;
            // The first template is the picture's quad at twice QuadSize, the others a thin
            // upright box. The factor multiplies Z as well, which becomes 2.
            template.Transform.localScale = i == 0 ? new Vector3(FrescoSceneData.QuadSize.X, FrescoSceneData.QuadSize.Y, 1f) * 2f : new Vector3(0.6f, 0.4f, 0.04f);
            // The position in this list is the index that an object button passes to
            // SetObjectToSpawn, so ObjectTemplateNames and ObjectButtonTexts must keep the same
            // order.
            ObjectSpawner.objectPrefabs.Add(template);
        }
    }

    private void BuildMenuFooter()
    {
        var canvas = Canvas.SceneObject;
        FooterIconOff = new Sprite(MenuIcons.Gallery(FooterIconOffName));
        FooterIconOn = new Sprite(MenuIcons.PutAway(FooterIconOnName));

        FooterToggle = AddMenuElement<Toggle>(FooterToggleName, canvas);
        FooterToggle.Place(new Vector2(1f, 0f), FooterTogglePosition, new Vector2(FooterToggleSize));
        FooterIcon = AddMenuElement<Image>(FooterIconName, FooterToggle.SceneObject);
        FooterIcon.Stretch();
        FooterIcon.sprite = FooterIconOff;
        // The icon covers the whole toggle; as a touch target it would lie between the finger and
        // the toggle.
        FooterIcon.raycastTarget = false;

        CreateButton = AddMenuElement<Button>(CreateButtonName, canvas);
        CreateButton.Place(new Vector2(1f, 0f), CreateButtonPosition, new Vector2(CreateButtonSize));
        AddMenuIcon(CreateButton, MenuIcons.Plus(CreateIconName));
    }

    private void BuildObjectMenu()
    {
        // Added to the canvas after the footer toggle and the create button, so the menu draws and
        // is hit above them where they overlap.
        ObjectMenu = Child(Canvas.SceneObject, ObjectMenuName);
        var panel = ObjectMenu.AddComponent<Image>();
        panel.color = MenuColor;
        panel.anchorMin = panel.anchorMax = new Vector2(1f, 0f);
        // Sets the closed position at once, so the menu does not depend on the animator's first
        // motion to be out of view.
        SlideMenu(panel, 0f);
        ObjectMenuPanel = panel;

        ObjectMenuAnimator = ObjectMenu.AddComponent<Animator>();
        ObjectMenuAnimator.AddBool(ShowParameter);
        ObjectMenuAnimator.AddMotion(ShowParameter, MenuSlideSeconds, w => SlideMenu(panel, w));

        // The right inset keeps the title clear of the cancel button, whose left edge lies
        // MenuPadding / 2 + CancelButtonSize from the panel's right edge; the title ends another
        // MenuPadding / 2 before it.
        AddMenuHeading(MenuTitleName, MenuTitleText, MenuTitleFontSize, MenuPadding, MenuTitleHeight, MenuPadding + CancelButtonSize);

        CancelButton = AddMenuElement<Button>(CancelButtonName, ObjectMenu);
        CancelButton.Place(Vector2.One, new Vector2(-MenuPadding * 0.5f - CancelButtonSize * 0.5f, -MenuPadding * 0.5f - CancelButtonSize * 0.5f), new Vector2(CancelButtonSize));
        AddMenuIcon(CancelButton, MenuIcons.Cross(CancelIconName));

        // The three assignments below fix the count: MenuTextureNames must hold exactly three
        // names. With fewer an index overruns, and with more an entry stays null and the loop
        // fails on its Name. The first name is not read, as the fresco's texture already exists.
        var textures = new Texture2D[MenuTextureNames.Count];
        textures[0] = FrescoTexture;
        textures[1] = AnnunciationPainting.Paint(MenuTextureNames[1]);
        textures[2] = FriezePainting.Paint(MenuTextureNames[2]);
        var textureButtons = new Button[textures.Length];
        for (int i = 0; i < textures.Length; i++)
        {
            // Declared inside the loop, so each click listener captures its own texture.
            var texture = textures[i];
            var button = AddMenuElement<Button>("Texture Button " + texture.Name, ObjectMenu);
            // Place takes the centre, hence the half button: button i has its left edge at
            // MenuPadding + i * (TextureButtonSize + TextureButtonGap).
            float x = MenuPadding + TextureButtonSize * 0.5f + i * (TextureButtonSize + TextureButtonGap);
            button.Place(new Vector2(0f, 1f), new Vector2(x, -TextureRowTop - TextureButtonSize * 0.5f), new Vector2(TextureButtonSize));
            var frame = AddMenuElement<Image>("Frame", button.SceneObject);
            frame.Stretch();
            frame.color = ThumbnailFrameColor;
            frame.raycastTarget = false;
            // The thumbnail keeps the picture's proportions inside the square.
            float room = TextureButtonSize - 2f * ThumbnailInset;
            // The cast avoids integer division. A 200 x 100 texture gives 2, so the thumbnail is
            // room wide and room / 2 high; 100 x 200 gives 0.5, so it is room / 2 wide and room
            // high.
            float aspect = (float)texture.width / texture.height;
            var size = aspect >= 1f ? new Vector2(room, room / aspect) : new Vector2(room * aspect, room);
            // Created after the frame, so it draws on top of it.
            var thumbnail = AddMenuElement<Image>("Thumbnail", button.SceneObject);
            thumbnail.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            thumbnail.sprite = new Sprite(texture);
            thumbnail.raycastTarget = false;
            button.onClick.AddPersistentListener(() => ChangePictureTexture(texture));
            textureButtons[i] = button;
        }
        MenuTextures = textures;
        TextureButtons = textureButtons;

        AddMenuHeading(ObjectsCaptionName, ObjectsCaptionText, CaptionFontSize, CaptionTop, CaptionHeight, MenuPadding);

        var objectButtons = new Button[ObjectButtonTexts.Count];
        for (int i = 0; i < objectButtons.Length; i++)
        {
            // A for loop has a single i for all its passes; without this copy each listener would
            // pass the final value, the number of buttons.
            int index = i;
            var button = AddMenuElement<Button>("Object Button " + ObjectButtonTexts[i], ObjectMenu);
            float x = MenuPadding + ObjectButtonSize.X * 0.5f + i * (ObjectButtonSize.X + MenuPadding);
            button.Place(new Vector2(0f, 1f), new Vector2(x, -ObjectRowTop - ObjectButtonSize.Y * 0.5f), ObjectButtonSize);
            var background = AddMenuElement<Image>("Background", button.SceneObject);
            background.Stretch();
            background.color = ButtonColor;
            background.raycastTarget = false;
            var label = AddMenuElement<Label>("Text", button.SceneObject);
            label.Stretch();
            label.text = ObjectButtonTexts[i];
            label.fontSize = ObjectButtonFontSize;
            label.color = MenuTextColor;
            button.onClick.AddPersistentListener(() => MenuManager.SetObjectToSpawn(index));
            objectButtons[i] = button;
        }
        ObjectButtons = objectButtons;
    }

    /// <summary>The menu panel <paramref name="shown"/> of the way in from beyond the right edge (0 hidden, 1 in place).</summary>
    private static void SlideMenu(Image panel, float shown)
    {
        // Moving both offsets by the same amount slides the panel without resizing it. At shown =
        // 0.25 it stands 0.75 * MenuHiddenShift to the right of its open place.
        var shift = new Vector2((1f - shown) * MenuHiddenShift, 0f);
        panel.offsetMin = MenuOffsetMin + shift;
        panel.offsetMax = MenuOffsetMax + shift;
    }

    /// <summary>
    /// Gives the picture another texture and its proportions, keeping its lower edge where it was: the quad is
    /// centred on its pivot, so a taller picture would otherwise reach into the floor.
    /// </summary>
    private void ChangePictureTexture(Texture2D texture)
    {
        var quad = Quad.Transform;
        // Must be read before ChangeMaterial, which can change the quad's scale.
        float before = quad.localScale.Y;
        MenuManager.ChangeMaterial(texture);
        // The quad grows by half the difference at each end, so it is raised by that half. From
        // height 1 to 1.4 it moves up 0.2: the lower edge was 0.5 below the old centre and is 0.7
        // below the new one, the same place. Scale and position are both in the model's space, so
        // resizing the model does not upset this.
        quad.localPosition += new Vector3(0f, (quad.localScale.Y - before) * 0.5f, 0f);
    }

    /// <summary>A left-aligned line of the menu, <paramref name="top"/> pixels below its top edge, across to <paramref name="rightInset"/> from its right.</summary>
    private void AddMenuHeading(string name, string text, float fontSize, float top, float height, float rightInset)
    {
        var label = AddMenuElement<Label>(name, ObjectMenu);
        label.text = text;
        label.fontSize = fontSize;
        label.color = MenuTextColor;
        label.alignment = TextAlignment.Left;
        label.anchorMin = new Vector2(0f, 1f);
        label.anchorMax = Vector2.One;
        // Offsets count upwards from the panel's top edge, so distances below it are negative: top
        // 10 and height 20 span -30 to -10.
        label.offsetMin = new Vector2(MenuPadding, -top - height);
        label.offsetMax = new Vector2(-rightInset, -top);
    }

    private T AddMenuElement<T>(string name, SceneObject parent) where T : UIElement, new() => Child(parent, name).AddComponent<T>();

    /// <summary>
    /// Fills the button with an icon that lets touches through to the button itself.
    /// </summary>
    private void AddMenuIcon(Button button, Texture2D icon)
    {
        var image = AddMenuElement<Image>("Icon", button.SceneObject);
        image.Stretch();
        image.sprite = new Sprite(icon);
        image.raycastTarget = false;
    }
}
