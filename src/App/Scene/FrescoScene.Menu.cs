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
    private static Menu BuildMenu(SceneRuntime runtime, Room room, Picture picture, Placement placement, Gestures gestures, SceneOptions options)
    {
        var (grabInteractable, grabTransformer) = BuildMenuGrab(room, picture, gestures, options);
        var (objectSpawner, interactionGroup) = BuildMenuSpawner(runtime, picture, grabInteractable);
        var footer = BuildMenuFooter(placement.Canvas);
        var objectMenu = BuildObjectMenu(placement.Canvas, picture);

        var menuManager = new SceneObject(MenuManagerName, runtime).AddComponent<KivoMenuManager>();
        menuManager.createButton = footer.CreateButton;
        menuManager.cancelButton = objectMenu.CancelButton;
        menuManager.objectMenu = objectMenu.Root;
        menuManager.objectMenuAnimator = objectMenu.Animator;
        menuManager.objectSpawner = objectSpawner;
        menuManager.interactionGroup = interactionGroup;
        menuManager.graphicQuad = picture.Quad;
        menuManager.footerToggle = footer.Toggle;
        menuManager.footerToggleIconIsOn = footer.IconOn;
        menuManager.footerToggleIconIsOff = footer.IconOff;

        var quad = picture.Quad.Transform;
        for (int i = 0; i < objectMenu.TextureButtons.Length; i++)
        {
            var texture = objectMenu.Textures[i];
            objectMenu.TextureButtons[i].onClick.AddPersistentListener(() => ChangePictureTexture(menuManager, quad, texture));
        }
        for (int i = 0; i < objectMenu.ObjectButtons.Length; i++)
        {
            int index = i;
            objectMenu.ObjectButtons[i].onClick.AddPersistentListener(() => menuManager.SetObjectToSpawn(index));
        }

        // The scene's own wiring: the toggle opens the menu when switched on and closes it when switched off.
        footer.Toggle.onValueChanged.AddPersistentListener(isOn =>
        {
            if (isOn) menuManager.ShowMenu();
            else menuManager.HideMenu();
        });
        // The + button opens the menu through the toggle, so the corner shows it open and one tap there closes it.
        // Every way of closing goes through HideMenu, which already switches the toggle off.
        footer.CreateButton.onClick.AddPersistentListener(() => footer.Toggle.isOn = true);

        return new Menu(menuManager, footer.Toggle, footer.Icon, footer.IconOn, footer.IconOff, footer.CreateButton,
            objectMenu.Root, objectMenu.Panel, objectMenu.Animator, objectMenu.CancelButton, objectMenu.Textures, objectMenu.TextureButtons,
            objectMenu.ObjectButtons, objectSpawner, interactionGroup, grabInteractable, grabTransformer);
    }

    private static (ARGrabInteractable Interactable, LockYARTransformer Transformer) BuildMenuGrab(Room room, Picture picture, Gestures gestures, SceneOptions options)
    {
        var grabInteractable = picture.Model.AddComponent<ARGrabInteractable>();
        grabInteractable.interactionCamera = room.Camera;
        var grabTransformer = picture.Model.AddComponent<LockYARTransformer>();
        grabTransformer.minScale = GrabMinScale;
        grabTransformer.maxScale = GrabMaxScale;
        grabTransformer.maxDistance = GrabMaxDistance;
        grabInteractable.enabled = options.GrabPath;
        if (options.GrabPath)
        {
            // The grab reads the same fingers as the touch gestures.
            gestures.ModelDragger.enabled = false;
            gestures.ObjectRotator.enabled = false;
            gestures.ModelRotator.enabled = false;
            gestures.ModelPinchScale.enabled = false;
        }
        return (grabInteractable, grabTransformer);
    }

    private static (ObjectSpawner Spawner, InteractionGroup Group) BuildMenuSpawner(SceneRuntime runtime, Picture picture, ARGrabInteractable grabInteractable)
    {
        var spawnerObject = new SceneObject(ObjectSpawnerName, runtime);
        var objectSpawner = spawnerObject.AddComponent<ObjectSpawner>();
        var interactionGroup = new SceneObject(InteractionGroupName, runtime).AddComponent<InteractionGroup>();
        interactionGroup.AddInteractable(grabInteractable);

        // Templates wait, hidden, under one root: a picture like the scene's own and a standing panel.
        var templates = new SceneObject(ObjectTemplatesName, runtime);
        templates.SetActive(false);
        for (int i = 0; i < ObjectTemplateNames.Count; i++)
        {
            var template = Child(templates, ObjectTemplateNames[i]);
            var renderer = template.AddComponent<MeshRenderer>();
            renderer.shape = i == 0 ? MeshShape.Quad : MeshShape.Box;
            renderer.sharedMaterial = picture.FrescoMaterial;
            template.Transform.localScale = i == 0 ? new Vector3(FrescoSceneData.QuadSize.X, FrescoSceneData.QuadSize.Y, 1f) * 2f : new Vector3(0.6f, 0.4f, 0.04f);
            objectSpawner.objectPrefabs.Add(template);
        }
        return (objectSpawner, interactionGroup);
    }

    private static (Toggle Toggle, Image Icon, Sprite IconOn, Sprite IconOff, Button CreateButton) BuildMenuFooter(Canvas canvas)
    {
        var canvasObject = canvas.SceneObject;
        var iconOff = new Sprite(MenuIcons.Gallery(FooterIconOffName));
        var iconOn = new Sprite(MenuIcons.PutAway(FooterIconOnName));

        var toggle = AddMenuElement<Toggle>(FooterToggleName, canvasObject);
        toggle.Place(new Vector2(1f, 0f), FooterTogglePosition, new Vector2(FooterToggleSize));
        var icon = AddMenuElement<Image>(FooterIconName, toggle.SceneObject);
        icon.Stretch();
        icon.sprite = iconOff;
        icon.raycastTarget = false;

        var createButton = AddMenuElement<Button>(CreateButtonName, canvasObject);
        createButton.Place(new Vector2(1f, 0f), CreateButtonPosition, new Vector2(CreateButtonSize));
        AddMenuIcon(createButton, MenuIcons.Plus(CreateIconName));
        return (toggle, icon, iconOn, iconOff, createButton);
    }

    /// <summary>The object menu's panel and buttons; their listeners need the menu manager, so the caller adds them.</summary>
    private static (SceneObject Root, Image Panel, Animator Animator, Button CancelButton, Texture2D[] Textures, Button[] TextureButtons, Button[] ObjectButtons)
        BuildObjectMenu(Canvas canvas, Picture picture)
    {
        var objectMenu = Child(canvas.SceneObject, ObjectMenuName);
        var panel = objectMenu.AddComponent<Image>();
        panel.color = MenuColor;
        panel.anchorMin = panel.anchorMax = new Vector2(1f, 0f);
        SlideMenu(panel, 0f);

        var animator = objectMenu.AddComponent<Animator>();
        animator.AddBool(ShowParameter);
        animator.AddMotion(ShowParameter, MenuSlideSeconds, w => SlideMenu(panel, w));

        AddMenuHeading(objectMenu, MenuTitleName, MenuTitleText, MenuTitleFontSize, MenuPadding, MenuTitleHeight, MenuPadding + CancelButtonSize);

        var cancelButton = AddMenuElement<Button>(CancelButtonName, objectMenu);
        cancelButton.Place(Vector2.One, new Vector2(-MenuPadding * 0.5f - CancelButtonSize * 0.5f, -MenuPadding * 0.5f - CancelButtonSize * 0.5f), new Vector2(CancelButtonSize));
        AddMenuIcon(cancelButton, MenuIcons.Cross(CancelIconName));

        var textures = new Texture2D[MenuTextureNames.Count];
        textures[0] = picture.FrescoTexture;
        textures[1] = AnnunciationPainting.Paint(MenuTextureNames[1]);
        textures[2] = FriezePainting.Paint(MenuTextureNames[2]);
        var textureButtons = new Button[textures.Length];
        for (int i = 0; i < textures.Length; i++)
        {
            var texture = textures[i];
            var button = AddMenuElement<Button>("Texture Button " + texture.Name, objectMenu);
            float x = MenuPadding + TextureButtonSize * 0.5f + i * (TextureButtonSize + TextureButtonGap);
            button.Place(new Vector2(0f, 1f), new Vector2(x, -TextureRowTop - TextureButtonSize * 0.5f), new Vector2(TextureButtonSize));
            var frame = AddMenuElement<Image>("Frame", button.SceneObject);
            frame.Stretch();
            frame.color = ThumbnailFrameColor;
            frame.raycastTarget = false;
            // The thumbnail keeps the picture's proportions inside the square.
            float room = TextureButtonSize - 2f * ThumbnailInset;
            float aspect = (float)texture.width / texture.height;
            var size = aspect >= 1f ? new Vector2(room, room / aspect) : new Vector2(room * aspect, room);
            var thumbnail = AddMenuElement<Image>("Thumbnail", button.SceneObject);
            thumbnail.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            thumbnail.sprite = new Sprite(texture);
            thumbnail.raycastTarget = false;
            textureButtons[i] = button;
        }

        AddMenuHeading(objectMenu, ObjectsCaptionName, ObjectsCaptionText, CaptionFontSize, CaptionTop, CaptionHeight, MenuPadding);

        var objectButtons = new Button[ObjectButtonTexts.Count];
        for (int i = 0; i < objectButtons.Length; i++)
        {
            var button = AddMenuElement<Button>("Object Button " + ObjectButtonTexts[i], objectMenu);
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
            objectButtons[i] = button;
        }
        return (objectMenu, panel, animator, cancelButton, textures, textureButtons, objectButtons);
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
    private static void ChangePictureTexture(KivoMenuManager menuManager, Transform quad, Texture2D texture)
    {
        float before = quad.localScale.Y;
        menuManager.ChangeMaterial(texture);
        quad.localPosition += new Vector3(0f, (quad.localScale.Y - before) * 0.5f, 0f);
    }

    /// <summary>A left-aligned line of the menu, <paramref name="top"/> pixels below its top edge, across to <paramref name="rightInset"/> from its right.</summary>
    private static void AddMenuHeading(SceneObject objectMenu, string name, string text, float fontSize, float top, float height, float rightInset)
    {
        var label = AddMenuElement<Label>(name, objectMenu);
        label.text = text;
        label.fontSize = fontSize;
        label.color = MenuTextColor;
        label.alignment = TextAlignment.Left;
        label.anchorMin = new Vector2(0f, 1f);
        label.anchorMax = Vector2.One;
        label.offsetMin = new Vector2(MenuPadding, -top - height);
        label.offsetMax = new Vector2(-rightInset, -top);
    }

    private static T AddMenuElement<T>(string name, SceneObject parent) where T : UIElement, new() => Child(parent, name).AddComponent<T>();

    private static void AddMenuIcon(Button button, Texture2D icon)
    {
        var image = AddMenuElement<Image>("Icon", button.SceneObject);
        image.Stretch();
        image.sprite = new Sprite(icon);
        image.raycastTarget = false;
    }
}

/// <summary>The object menu, the footer toggle that opens and closes it, and the grab path on the model.</summary>
/// <param name="MenuManager">Opens and closes the menu and carries out its choices.</param>
/// <param name="FooterToggle">The footer toggle in the bottom-right corner; on, the menu is open. Its first child is <see cref="FooterIcon"/>.</param>
/// <param name="FooterIcon">The footer toggle's icon.</param>
/// <param name="FooterIconOn">The footer icon while the menu is open.</param>
/// <param name="FooterIconOff">The footer icon while the menu is closed.</param>
/// <param name="CreateButton">Above the footer toggle; opens the menu.</param>
/// <param name="ObjectMenu">The object menu; it stays active and slides in and out with its animator's "Show" parameter.</param>
/// <param name="ObjectMenuPanel">The menu's background.</param>
/// <param name="ObjectMenuAnimator">Slides the menu in and out.</param>
/// <param name="CancelButton">In the menu's top-right corner; closes the menu.</param>
/// <param name="MenuTextures">The pictures the menu offers, in the order of <see cref="TextureButtons"/>.</param>
/// <param name="TextureButtons">Buttons that give the picture one of <see cref="MenuTextures"/>.</param>
/// <param name="ObjectButtons">Buttons that choose the spawner's template, in the order of its templates.</param>
/// <param name="ObjectSpawner">Places copies of the chosen template.</param>
/// <param name="InteractionGroup">The group the grab belongs to.</param>
/// <param name="GrabInteractable">The grab on the model, on with <see cref="SceneOptions.GrabPath"/>.</param>
/// <param name="GrabTransformer">Moves, turns and resizes the model as the grab asks.</param>
public sealed record Menu(KivoMenuManager MenuManager, Toggle FooterToggle, Image FooterIcon, Sprite FooterIconOn, Sprite FooterIconOff,
    Button CreateButton, SceneObject ObjectMenu, Image ObjectMenuPanel, Animator ObjectMenuAnimator, Button CancelButton,
    IReadOnlyList<Texture2D> MenuTextures, IReadOnlyList<Button> TextureButtons, IReadOnlyList<Button> ObjectButtons,
    ObjectSpawner ObjectSpawner, InteractionGroup InteractionGroup, ARGrabInteractable GrabInteractable, LockYARTransformer GrabTransformer);
