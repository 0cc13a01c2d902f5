/*
 * Builds a demo yard in a given world and animates it with three small behaviours. Build creates
 * the scenery, crane, camera and interface, then hands the joystick and camera to DemoDriver,
 * which sits on the crane's body. Each frame DemoDriver moves and turns the crane from the stick
 * axes and afterwards places the camera, while BeltScroller shifts the belt's pattern. DemoHud
 * sits on the canvas, animates the fills and the button, and pays out when the button is clicked.
 * The behaviours get their references through properties set after they are added.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Raylib.Tests;

/// <summary>
/// A small yard that shows what the drawing layer can do: lit primitives, a scrolling belt,
/// particles, a trail, a label over a world point, and an interface with a counter, fills, a
/// squashing button, a toast and the joystick, which drives the crane.
/// </summary>
public static class DemoScene
{
    private static readonly Color Sand = Color.FromHex(0xEED9A4);
    private static readonly Color SandDark = Color.FromHex(0xE4CB92);

    public static void Build(World world)
    {
        // The whole scene is built inside one batch, which ends when this block is left.
        using (world.Batch())
        {
            BuildYard(world);
            var crane = BuildCrane(world, new Vector3(0f, 0f, 2f));
            var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
            camera.FieldOfView = 45f;
            camera.ClearColor = Color.FromHex(0x9FD4F2);
            // The camera looks down at 52 degrees and gets its position from DemoDriver. From 28
            // up and 19 back, its line of sight meets the crane's height about 2.9 units ahead of
            // the crane (28 / tan 52° ≈ 21.9).
            camera.Transform.LocalEulerAngles = new Vector3(52f, 0f, 0f);
            // The interface comes before the driver because the driver needs the joystick it
            // returns.
            var joystick = BuildInterface(world);
            var driver = crane.GameObject.AddComponent<DemoDriver>();
            driver.Joystick = joystick;
            driver.Camera = camera.Transform;
            ToastOverlay.Create(world);
        }
    }

    /// <summary>
    /// Adds one primitive with its own material, so a pattern set on one shape does not show on
    /// another. The position is the shape's centre, relative to the parent if there is one. The
    /// size goes to the renderer and not to the transform's scale, so child offsets stay in plain
    /// units.
    /// </summary>
    private static MeshRenderer Shape(World world, string name, PrimitiveMesh mesh, Color color, Vector3 position, Vector3 size, Transform? parent = null, float yaw = 0f)
    {
        var go = new GameObject(world, name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var renderer = go.AddComponent(new MeshRenderer(mesh, new Material(name, color)));
        renderer.Size = size;
        return renderer;
    }

    private static void BuildYard(World world)
    {
        var ground = Shape(world, "Ground", PrimitiveMesh.Plane, Sand, new Vector3(0f, 0f, 10f), new Vector3(44f, 1f, 70f));
        ground.Material.Pattern = SurfacePattern.Checker;
        ground.Material.PatternColor = SandDark;
        ground.Material.PatternScale = 0.25f;

        // The side fences run from z = -8 to 32, and the back fence closes them at z = 32 between
        // x = -12 and 12.
        var fence = Color.FromHex(0x8C6A4A);
        Shape(world, "FenceLeft", PrimitiveMesh.Box, fence, new Vector3(-12f, 0.6f, 12f), new Vector3(0.4f, 1.2f, 40f));
        Shape(world, "FenceRight", PrimitiveMesh.Box, fence, new Vector3(12f, 0.6f, 12f), new Vector3(0.4f, 1.2f, 40f));
        Shape(world, "FenceBack", PrimitiveMesh.Box, fence, new Vector3(0f, 0.6f, 32f), new Vector3(24f, 1.2f, 0.4f));

        var shredder = Shape(world, "Shredder", PrimitiveMesh.Box, Color.FromHex(0x4A5563), new Vector3(-6f, 1.6f, 17f), new Vector3(5f, 3.2f, 4f));
        // Placed relative to the shredder's centre: the shredder's top is at 1.6, so a hopper 0.3
        // high centred at 1.75 rests on it. The dust below starts at 1.9, the hopper's top.
        Shape(world, "Hopper", PrimitiveMesh.Box, Color.FromHex(0xE0533D), new Vector3(0f, 1.75f, 0f), new Vector3(2.6f, 0.3f, 2f), shredder.Transform);
        // The belt covers z from 9 to 15 and so ends at the shredder's front face (17 - 2 = 15).
        var belt = Shape(world, "Belt", PrimitiveMesh.Box, Color.FromHex(0x2F343B), new Vector3(-6f, 0.35f, 12f), new Vector3(2.2f, 0.7f, 6f));
        belt.Material.Pattern = SurfacePattern.Stripes;
        belt.Material.PatternColor = Color.FromHex(0x5B626C);
        belt.Material.PatternScale = 1.2f;
        belt.GameObject.AddComponent<BeltScroller>();
        var dust = new GameObject(world, "Dust", shredder.Transform).AddComponent<ParticleEffect>();
        dust.Transform.LocalPosition = new Vector3(0f, 1.9f, 0f);
        dust.Looping = true;
        dust.PlayOnAwake = true;
        dust.EmissionRate = 18f;
        dust.Lifetime = 1.2f;
        dust.Speed = 2.5f;
        dust.SpreadAngle = 35f;
        dust.Gravity = 1.5f;
        dust.StartColor = Color.FromHex(0xC9B89A, 0.9f);
        dust.EndColor = Color.FromHex(0xC9B89A, 0f);
        dust.StartSize = 0.35f;
        dust.EndSize = 0.1f;

        // Raised 0.02 above the ground plane so that the two flat surfaces do not fight for the
        // same depth.
        var lot = Shape(world, "ParkingLot", PrimitiveMesh.Plane, Color.FromHex(0x9AA3AD), new Vector3(7f, 0.02f, 15f), new Vector3(5f, 1f, 6f));
        lot.Material.Pattern = SurfacePattern.Stripes;
        lot.Material.PatternColor = Color.White;
        lot.Material.PatternScale = 0.6f;
        Shape(world, "Barrier", PrimitiveMesh.Box, Color.FromHex(0xF2C230), new Vector3(7f, 0.5f, 11.8f), new Vector3(5f, 0.25f, 0.25f));

        BuildCar(world, new Vector3(-7.5f, 0f, 8.5f), Color.FromHex(0xD9534F), 20f);
        BuildCar(world, new Vector3(-2f, 0f, 10.5f), Color.FromHex(0x5B8DEF), -15f);
        BuildCar(world, new Vector3(2.5f, 0f, 9f), Color.FromHex(0x6CC070), 70f);
        BuildCar(world, new Vector3(-1f, 0f, 15.5f), Color.FromHex(0xB07CC6), 40f);
        for (var i = 0; i < 6; i++)
        {
            // Lays out two rows of three with integer division: i = 4 is column 1, row 1, at x =
            // 5.4 and z = 5.5. Colours alternate with i, so the second row starts with the other
            // colour.
            var at = new Vector3(4f + (i % 3) * 1.4f, 0.7f, 4f + (i / 3) * 1.5f);
            Shape(world, "Barrel", PrimitiveMesh.Cylinder, i % 2 == 0 ? Color.FromHex(0x3E7CB1) : Color.FromHex(0xE07B39), at, new Vector3(1f, 1.4f, 1f));
        }
        for (var i = 0; i < 4; i++)
        {
            // Tyres are 1.3 wide but 1.1 apart, so every second one is lifted by its own height of
            // 0.4 to keep neighbours from cutting into each other.
            Shape(world, "Tyre", PrimitiveMesh.Cylinder, Color.FromHex(0x2B2B2B), new Vector3(-8f + i * 1.1f, 0.2f + i % 2 * 0.4f, 3f), new Vector3(1.3f, 0.4f, 1.3f));
            Shape(world, "Fruit", PrimitiveMesh.Sphere, Color.FromHex(0xF5A623), new Vector3(-2f + i * 1.2f, 0.45f, -1.5f), new Vector3(0.9f));
            Shape(world, "Cone", PrimitiveMesh.Cone, Color.FromHex(0xFF7A1A), new Vector3(9f, 0.5f, 2f + i * 2.5f), new Vector3(0.7f, 1f, 0.7f));
        }
        // Shape takes a yaw alone, so the rotation that lays the capsule on its side is set
        // afterwards and replaces the one Shape gave it.
        Shape(world, "GasBottle", PrimitiveMesh.Capsule, Color.FromHex(0x7DC4B8), new Vector3(-3f, 0.5f, 10.5f), new Vector3(0.8f, 2.2f, 0.8f)).Transform.LocalEulerAngles = new Vector3(0f, 30f, 90f);
    }

    /// <summary>
    /// Builds a car from a body with a cabin and four wheels as its children, so the yaw given to
    /// the body turns the whole car.
    /// </summary>
    private static void BuildCar(World world, Vector3 at, Color color, float yaw)
    {
        var body = Shape(world, "SM_Junk_Car", PrimitiveMesh.Box, color, at + new Vector3(0f, 0.65f, 0f), new Vector3(1.8f, 0.8f, 3.4f), yaw: yaw);
        Shape(world, "Cabin", PrimitiveMesh.Box, Color.Lerp(color, Color.White, 0.35f), new Vector3(0f, 0.7f, -0.2f), new Vector3(1.5f, 0.6f, 1.7f), body.Transform);
        for (var i = 0; i < 4; i++)
        {
            // The first two wheels go on the left and the other two on the right; even ones are at
            // the front. Body height 0.65 less 0.3 puts the centre at 0.35, the wheel's radius, so
            // it touches the ground.
            var wheel = Shape(world, "Wheel", PrimitiveMesh.Cylinder, Color.FromHex(0x222222), new Vector3(i < 2 ? -0.9f : 0.9f, -0.3f, i % 2 == 0 ? 1.1f : -1.1f), new Vector3(0.7f, 0.25f, 0.7f), body.Transform);
            // A cylinder stands upright by default; the quarter turn about Z lays its axis across
            // the car like an axle.
            wheel.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        }
    }

    /// <summary>
    /// Returns the body, which is the parent of the other crane parts. Moving or turning its
    /// transform carries them along, so the driver belongs on its game object.
    /// </summary>
    private static MeshRenderer BuildCrane(World world, Vector3 at)
    {
        var yellow = Color.FromHex(0xF6C026);
        var body = Shape(world, "Controller", PrimitiveMesh.Box, yellow, at + new Vector3(0f, 0.9f, 0f), new Vector3(2.2f, 0.9f, 3f));
        Shape(world, "TrackLeft", PrimitiveMesh.Box, Color.FromHex(0x333333), new Vector3(-1.2f, -0.4f, 0f), new Vector3(0.5f, 0.6f, 3.2f), body.Transform);
        Shape(world, "TrackRight", PrimitiveMesh.Box, Color.FromHex(0x333333), new Vector3(1.2f, -0.4f, 0f), new Vector3(0.5f, 0.6f, 3.2f), body.Transform);
        Shape(world, "Cab", PrimitiveMesh.Box, Color.FromHex(0x7FC8F8), new Vector3(-0.4f, 0.85f, -0.6f), new Vector3(1.1f, 0.8f, 1.1f), body.Transform);
        var arm = Shape(world, "MainArm", PrimitiveMesh.Box, yellow, new Vector3(0.4f, 1.2f, 1.6f), new Vector3(0.35f, 0.35f, 3.6f), body.Transform);
        // A negative pitch lifts the front end of the arm, opposite to the camera's positive
        // pitch, which looks down.
        arm.Transform.LocalEulerAngles = new Vector3(-20f, 0f, 0f);
        Shape(world, "Magnet", PrimitiveMesh.Cylinder, Color.FromHex(0x6B7280), new Vector3(0.4f, 0.9f, 3.4f), new Vector3(1.4f, 0.35f, 1.4f), body.Transform);
        var trail = body.GameObject.AddComponent<TrailRenderer>();
        trail.Width = 2.4f;
        trail.Lifetime = 0.8f;
        trail.StartColor = new Color(0.6f, 0.5f, 0.35f, 0.35f);
        // Same colour as the start with zero alpha, so the trail fades out without changing hue.
        trail.EndColor = new Color(0.6f, 0.5f, 0.35f, 0f);
        return body;
    }

    /// <summary>
    /// Builds the widgets back to front, since later siblings are drawn over earlier ones. Returns
    /// the joystick for the driver; the parts that move are handed to DemoHud at the end.
    /// </summary>
    private static VirtualJoystick BuildInterface(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, "Canvas");
        var root = canvas.Transform;

        // The transparent area fills the canvas, so a press on free space steers. It is created
        // first so that the upgrade button lies above it and keeps its own presses.
        var area = UiBuilder.Image(root, "JoystickArea", null, Color.Clear);
        area.RectTransform.Stretch();
        var rim = UiBuilder.Image(area.Transform, "Background", ProceduralSprites.Ring(256, 0.12f), Color.White.WithAlpha(0.55f)).RectTransform;
        // Half of this width, 150 canvas units, is the drag that gives full deflection.
        rim.SizeDelta = new Vector2(300f, 300f);
        rim.AnchoredPosition = new Vector2(0f, -560f);
        var knob = UiBuilder.Image(rim.Transform, "Handle", ProceduralSprites.Circle(128), Color.White.WithAlpha(0.85f)).RectTransform;
        knob.SizeDelta = new Vector2(130f, 130f);
        var joystick = area.GameObject.AddComponent<VirtualJoystick>();
        joystick.Background = rim;
        joystick.Handle = knob;
        joystick.Mode = JoystickMode.Floating;

        var top = UiBuilder.Image(root, "Money", ProceduralSprites.RoundedRect(40), new Color(0f, 0f, 0f, 0.35f));
        // Slicing keeps the rounded corners in shape when the sprite is stretched to a wide panel.
        top.Type = ImageType.Sliced;
        top.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(460f, 110f));
        var coin = UiBuilder.Image(top.Transform, "Coin", ProceduralSprites.Coin(128), Color.White);
        coin.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(86f, 86f));
        // The text must match the starting value of DemoHud's _money, because the label is not
        // rewritten until the first payout.
        var money = UiBuilder.Label(top.Transform, "MoneyText", "12500", 64f, Color.White);
        // With stretched anchors the size is added to the parent's: 460 - 130 = 330 wide, shifted
        // right by 50, so the text covers x from 115 to 445 and clears the coin, which ends at
        // 100.
        money.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(50f, 0f), new Vector2(-130f, 0f));
        money.ShadowColor = new Color(0f, 0f, 0f, 0.45f);

        var day = UiBuilder.Image(root, "DayProgress", ProceduralSprites.RoundedRect(24), new Color(0f, 0f, 0f, 0.35f));
        day.Type = ImageType.Sliced;
        day.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -175f), new Vector2(620f, 56f));
        var fill = UiBuilder.Image(day.Transform, "Fill", null, Color.FromHex(0x6CD36A));
        fill.RectTransform.Stretch();
        // Insets the fill by 10 on each side, which leaves a 600 × 36 bar inside the 620 × 56
        // panel.
        fill.RectTransform.OffsetMin = new Vector2(10f, 10f);
        fill.RectTransform.OffsetMax = new Vector2(-10f, -10f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.65f;
        var dayText = UiBuilder.Label(day.Transform, "DayText", "DAY 3", 40f, Color.White);
        dayText.RectTransform.Stretch();
        dayText.OutlineColor = new Color(0f, 0f, 0f, 0.6f);

        var bolts = UiBuilder.Image(root, "Bolts", ProceduralSprites.RoundedRect(30), new Color(0f, 0f, 0f, 0.35f));
        bolts.Type = ImageType.Sliced;
        bolts.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(30f, -270f), new Vector2(220f, 96f));
        var bolt = UiBuilder.Image(bolts.Transform, "BoltIcon", ProceduralSprites.Bolt(128), Color.FromHex(0xFFC93C));
        bolt.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(76f, 76f));
        var boltText = UiBuilder.Label(bolts.Transform, "BoltText", "3", 56f, Color.White);
        // The same inset scheme: 220 - 88 = 132 wide, shifted by 44, so the text starts at 88,
        // where the bolt icon ends.
        boltText.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(44f, 0f), new Vector2(-88f, 0f));

        var timer = UiBuilder.Image(root, "BoosterTimer", ProceduralSprites.Circle(128), new Color(0f, 0f, 0f, 0.35f));
        timer.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(30f, -390f), new Vector2(130f, 130f));
        var ring = UiBuilder.Image(timer.Transform, "Fill", ProceduralSprites.Ring(128, 0.22f), Color.FromHex(0xFF8A3D));
        ring.RectTransform.Stretch();
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0.7f;
        var star = UiBuilder.Image(timer.Transform, "Star", ProceduralSprites.Star(128), Color.FromHex(0xFFD84D));
        star.RectTransform.SizeDelta = new Vector2(64f, 64f);

        // A sibling of the button, created before it and placed 12 units lower at the same size. A
        // 12-unit strip shows below the button, and the shadow keeps its size when the button
        // squashes.
        var shadow = UiBuilder.Image(root, "UpgradeShadow", ProceduralSprites.RoundedRect(44), Color.FromHex(0x2E7D32));
        shadow.Type = ImageType.Sliced;
        shadow.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 112f), new Vector2(560f, 150f));
        var button = UiBuilder.Button(root, "UpgradeButton", ProceduralSprites.RoundedRect(44), Color.FromHex(0x4CC35A));
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 124f), new Vector2(560f, 150f));
        var buttonText = UiBuilder.Label(button.Transform, "Text", "UPGRADE", 64f, Color.White);
        buttonText.RectTransform.Stretch();
        buttonText.OutlineColor = Color.FromHex(0x2E7D32);
        var arrow = UiBuilder.Image(button.Transform, "Arrow", ProceduralSprites.Arrow(96), Color.White);
        arrow.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-34f, 0f), new Vector2(64f, 64f));

        var lotLabel = UiBuilder.Label(root, "UnlockDay", "DAY 5", 52f, Color.White);
        lotLabel.OutlineColor = new Color(0.15f, 0.15f, 0.2f, 0.9f);
        lotLabel.RectTransform.SizeDelta = new Vector2(300f, 80f);
        var anchor = lotLabel.GameObject.AddComponent<WorldAnchor>();
        // Above the centre of the parking lot, which lies at x = 7, z = 15; keep the two in step
        // if the lot moves.
        anchor.WorldPosition = new Vector3(7f, 1.5f, 15f);

        // DemoHud subscribes to the button in Start and skips that if Button is null, so these
        // properties must be set before Start runs.
        var hud = canvas.GameObject.AddComponent<DemoHud>();
        hud.Button = button;
        hud.Money = money;
        hud.DayFill = fill;
        hud.Timer = ring;
        return joystick;
    }

    /// <summary>Belts advance their pattern by a fixed amount each frame.</summary>
    private sealed class BeltScroller : Behaviour
    {
        protected override void Update()
        {
            var material = GetComponent<MeshRenderer>()!.Material;
            // The step is not scaled by frame time, so the belt's speed follows the frame rate: at
            // 60 frames a second the offset grows by 2.1 per second.
            material.TextureOffset += new Vector2(0f, 0.035f);
        }
    }

    /// <summary>Drives the crane with the stick and keeps the camera over it.</summary>
    private sealed class DemoDriver : Behaviour
    {
        public VirtualJoystick? Joystick { get; set; }
        public Transform? Camera { get; set; }

        protected override void Update()
        {
            if (Joystick is null)
            {
                return;
            }
            var move = new Vector3(Joystick.Horizontal, 0f, Joystick.Vertical);
            // With the stick at rest the crane keeps its last heading, and LookRotation is not
            // asked for the direction of a zero vector.
            if (move != Vector3.Zero)
            {
                // Full deflection moves 7 units a second and half deflection 3.5. Stick up is +Z,
                // away from the camera.
                Transform.Position += move * 7f * World.Time.DeltaTime;
                var target = EulerAngles.LookRotation(move, Vector3.UnitY);
                // Turns part of the remaining way each frame, about 13% at 60 frames a second. The
                // clamp stops a frame longer than 0.125 s from turning past the target.
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Math.Clamp(World.Time.DeltaTime * 8f, 0f, 1f));
            }
        }

        /// <summary>
        /// Runs after Update, so the camera uses the position the crane reached in this frame. The
        /// offset is in world axes, so the view does not swing when the crane turns.
        /// </summary>
        protected override void LateUpdate()
        {
            if (Camera is not null)
            {
                Camera.Position = Transform.Position + new Vector3(0f, 28f, -19f);
            }
        }
    }

    /// <summary>Breathing fills, and a button that squashes on press and pays out on release.</summary>
    private sealed class DemoHud : Behaviour
    {
        private int _money = 12500;
        /// <summary>
        /// The scale the button is heading for; the press and release handlers set it, and Update
        /// eases towards it.
        /// </summary>
        private float _targetScale = 1f;

        public Button? Button { get; set; }
        public Label? Money { get; set; }
        public Image? DayFill { get; set; }
        public Image? Timer { get; set; }

        protected override void Start()
        {
            if (Button is null)
            {
                return;
            }
            Button.OnDown += () => _targetScale = 0.8f;
            Button.OnUp += () => _targetScale = 1f;
            Button.OnClick += Pay;
        }

        protected override void Update()
        {
            var t = World.Time.GameTime;
            if (DayFill is not null)
            {
                // Swings between 0.45 and 0.65, with one full cycle in about 9 seconds of game
                // time.
                DayFill.FillAmount = 0.55f + 0.1f * MathF.Sin(t * 0.7f);
            }
            if (Timer is not null)
            {
                // Drains from 0.7 towards 0 in 14 seconds and then jumps back to 0.7; at 7 seconds
                // it stands at 0.35.
                Timer.FillAmount = 0.7f - (t * 0.05f % 0.7f);
            }
            if (Button is not null)
            {
                var s = Button.Transform.LocalScale.X;
                // Closes a share of the gap each frame: at 60 frames a second a third of it, so
                // the first step from 1 towards 0.8 lands near 0.93. The clamp prevents overshoot
                // on long frames.
                s += (_targetScale - s) * Math.Clamp(World.Time.DeltaTime * 20f, 0f, 1f);
                Button.Transform.LocalScale = new Vector3(s, s, 1f);
            }
        }

        /// <summary>
        /// Runs on each click, so the first one shows 13000. The total is updated even without a
        /// label or a toast service, and the toast's text repeats the amount by hand, so change
        /// both together.
        /// </summary>
        private void Pay()
        {
            _money += 500;
            Money?.SetNumber(_money);
            World.Services.Get<IToast>()?.Show("$+500", Color.Black, ToastPosition.Middle, 1.5f);
        }
    }
}
