/*
 * Lays out the hub's canvas and the things in the world that must line up with it. LayOutCanvas
 * runs the steps in order: the row of worlds, the Flow button and its page, the menu, the credits,
 * and last the title, handing what it makes to the script as it goes. Several veils and conditions
 * are closures that read the script's fields when they are called, so the fields must be filled
 * before those first run. ToWorldUnits and UnderCanvas turn canvas offsets into places before the
 * camera, which keeps particles, rings and touch targets on their buttons.
 */
namespace Zephrin.Content;

public sealed partial class HubLevel
{
    /// <summary>
    /// RimRadius follows from the other sizes: HubIcons.Backed draws its rim at radius 56 in a box
    /// of 120, and the button leaves 76 - 2 * 4 = 68 for it, so 56 / 120 * 68 = 31.7. Change
    /// ButtonSize or the padding in IconButton and the sockets no longer meet the rims.
    /// </summary>
    const float ButtonPitch = 84,
        ButtonSize = 76,
        ButtonRowHeight = 58,
        RimRadius = 31.7f;
    /// <summary>
    /// A first button at this alpha or above leaves the sockets at full strength; at 0.05 they are
    /// at half.
    /// </summary>
    const float DimmestPulse = 0.1f;
    const float CanvasHeight = 720;

    /// <summary>Things that lie under the canvas stand this far before the camera.</summary>
    const float ScreenDepth = 4;

    public UiButton ResetButton { get; private set; } = null!;
    public UiButton AboutButton { get; private set; } = null!;
    public UiButton CloseButton { get; private set; } = null!;
    public UiButton YesButton { get; private set; } = null!;
    public UiButton NoButton { get; private set; } = null!;

    void LayOutCanvas(Stage stage, _C0S0_Controlador script)
    {
        var canvas = stage.Canvas;
        LayOutWorlds(stage, script, canvas);
        LayOutFlow(stage, script, canvas);
        LayOutMenu(script, canvas);
        LayOutCredits(script, canvas);

        script.img_background = script.UIimg_background;
        // The night needs an alpha of exactly 1, so it goes as soon as the worlds begin to fade,
        // while the title below fades along with them. The condition reads canvas_zephrinGroup,
        // which is set further down, and must not be called before that.
        stage.NightBehindTitle(isShown: () =>
            script.canvas_zephrinGroup.Active && script.menu_worldbuttonsgroup.Alpha == 1
        );
        var menuButton = canvas.Find(SceneSkeleton.MenuButtonName)!;
        menuButton.Require<UiRect>().Place(Vector2.UnitY, new(64, -64), new(96));
        menuButton.Require<UiImage>().Icon = HubIcons.Menu;
        // The title lingers, and must give way to a menu that is opened meanwhile.
        script.rectTransf_zephrinTitle = canvas
            .Veil("Title", () => script.menu_worldbuttonsgroup.Alpha)
            .Require<UiRect>();
        script.canvas_zephrinGroup = script.rectTransf_zephrinTitle.Object;
        script.txt_presented = Label(
            script.rectTransf_zephrinTitle.Transform,
            "Hub/Presented",
            new(0, 232),
            new(900, 50),
            size: 24
        );
        script.txt_zephrin = GameName(script.rectTransf_zephrinTitle.Transform, new(0, 150), size: 104);
    }

    void LayOutWorlds(Stage stage, _C0S0_Controlador script, Transform canvas)
    {
        script.rectTransf_worlds = canvas.Panel("Worlds").Require<UiRect>();
        script.menu_worldbuttonsgroup = script.rectTransf_worlds.Object.Add<CanvasGroup>();
        // The buttons are anchored to the bottom edge but UnderCanvas counts from the middle,
        // hence 58 - 360 = -302 for the same height.
        var row = UnderCanvas(stage, "World targets", new(0, ButtonRowHeight - CanvasHeight / 2));
        var worlds = Enumerable.Range(1, _C0S0_Controlador.Worlds).ToArray();
        // They come and go with the first button, but hold steady while it pulses.
        var sockets = script.rectTransf_worlds.Transform.Veil("Sockets", () =>
            Maths.Clamp01(script.buttons_worlds[0].Image.FadeAlpha / DimmestPulse)
        );
        sockets
            .Element(
                "Rings",
                new(0, ButtonRowHeight),
                new(worlds.Length * ButtonPitch, ButtonPitch),
                anchor: new(0.5f, 0)
            )
            .Add(new UiImage { Icon = HubIcons.Sockets(worlds.Length, ButtonPitch, RimRadius) });
        // Index 0 holds world 1 in both arrays, so a world's place is its number less one.
        script.buttons_worlds = Array.ConvertAll(worlds, Button);
        script.touchable_buttons = Array.ConvertAll(worlds, Target);
        script.particle_newWorldButton = Burst(row, Colors.Cyan, speed: 2.2f);
        script.expansionRing = stage.Rings(row, Color.White, count: 1, facesCamera: true)[0];
        script.text_warning = Label(canvas, null, new(0, -230), new(900, 40), size: 22);
        script.text_warning.FadeTo(0);

        // World 5 stands in the middle and world 1 at -336. The sockets are centred on their own
        // count, so the two rows coincide when there are nine worlds.
        static float Across(int world) => (world - 5) * ButtonPitch;

        UiButton Button(int world)
        {
            var face = script.rectTransf_worlds.Transform.Element(
                $"World {world}",
                new(Across(world), ButtonRowHeight),
                new(ButtonSize),
                anchor: new(0.5f, 0)
            );
            return IconButton(face, HubIcons.Backed(Emblems.Of(world), Accents[world - 1]), Accents[world - 1], () =>
                script.GoToWorld(world)
            );
        }

        TouchableObject Target(int world)
        {
            var target = row.Child(
                $"World {world}",
                Vector3.Right * ToWorldUnits(Across(world)),
                Layers.BaldosaSendero
            );
            // Half a pitch, so neighbouring targets touch without overlapping.
            target.Add(new SphereCollider { Radius = ToWorldUnits(ButtonPitch / 2), IsTrigger = true });
            return target.Add(
                new TouchableObject
                {
                    identifier = world,
                    startBeingOn = true,
                    notifyOnTouch = true,
                }
            );
        }
    }

    static void LayOutFlow(Stage stage, _C0S0_Controlador script, Transform canvas)
    {
        var leaf = Color.Hex(0x9BE8A8);
        IconButton(
            canvas.Element("button_FlowMode", new(-64), new(ButtonSize), anchor: Vector2.One),
            HubIcons.Flow,
            leaf,
            script.GoToFlowMode
        );
        // The same spot as the button, 64 in from the top right corner, but counted from the
        // middle of a canvas 1280 by 720: 640 - 64 and 360 - 64.
        script.particles_flow_leaves = Burst(UnderCanvas(stage, "Leaves", new(576, 296)), leaf, speed: 0.8f);
        (script.particles_flow_leaves.Loops, script.particles_flow_leaves.Burst, script.particles_flow_leaves.Rate) = (
            true,
            12,
            5
        );

        var page = canvas.Panel("Flow presentation").Transform;
        script.flow_elementsgroup = page.Object.Add<CanvasGroup>();
        page.Element("Emblem", new(0, 160), new(150))
            .Add(
                new UiImage
                {
                    Icon = HubIcons.Flow,
                    Glow = leaf.WithAlpha(0.5f),
                    GlowRadius = 22,
                }
            );
        Label(page, "Hub/FlowTitle", new(0, 30), new(1000, 80), size: 52).Weight = FontWeight.Thin;
        Label(page, "Hub/FlowText", new(0, -85), new(900, 130), size: 26);
        Label(page, "Hub/GoOn", new(0, -250), new(900, 40), size: 20).Color = Layout.Ink.WithAlpha(0.65f);
    }

    /// <summary>
    /// The canvas height spans twice ViewSize, so 360 canvas units come to one ViewSize.
    /// </summary>
    static float ToWorldUnits(float canvasUnits) => canvasUnits / CanvasHeight * 2 * ViewSize;

    /// <summary>An object in the world that is seen at that offset from the middle of the canvas.</summary>
    static Transform UnderCanvas(Stage stage, string name, Vector2 offset)
    {
        var place = stage
            .Object(
                name,
                stage.Camera.Transform.TransformPoint(new(ToWorldUnits(offset.X), ToWorldUnits(offset.Y), ScreenDepth))
            )
            .Transform;
        // Turned with the camera, so that a child's local right runs along the canvas, as the
        // world targets need.
        place.Rotation = Stage.CameraRotation;
        return place;
    }

    /// <summary>
    /// Without a key the label gets no LocalizedText, and its words have to be set afterwards, as
    /// GameName does.
    /// </summary>
    static UiText Label(Transform parent, string? key, Vector2 offset, Vector2 box, int size)
    {
        var label = parent.Element(key ?? "Text", offset, box);
        if (key is not null)
            label.Add(new LocalizedText { localizedID = key });
        return label.Add(
            new UiText
            {
                FontSize = size,
                Color = Layout.Ink,
                LetterSpacing = 0.1f,
                Glow = Palette.Hub.SkyDark.WithAlpha(0.75f),
            }
        );
    }

    static UiText GameName(Transform parent, Vector2 offset, int size)
    {
        var name = Label(parent, null, offset, new(size * 11, size * 1.5f), size);
        (name.Text, name.Weight, name.LetterSpacing) = ("ZEPHRIN", FontWeight.Thin, 0.42f);
        (name.Glow, name.GlowRadius) = (Colors.Amber.WithAlpha(0.7f), size / 7f);
        return name;
    }

    static UiButton IconButton(SceneObject face, Icon icon, Color glow, Action clicked)
    {
        face.Add(
            new UiImage
            {
                Icon = icon,
                Padding = 4,
                Glow = glow.WithAlpha(0.45f),
            }
        );
        return face.Add(new UiButton { Clicked = clicked });
    }
}
