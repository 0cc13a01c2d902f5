/*
 * Builds a scene of two canvases, applies one named change to it, and compares what ordinary
 * frames produce with what an explicit layout of both canvases produces. Scene owns the objects
 * and applies the change, and Picture turns the laid-out state of both canvases into text, so one
 * string comparison covers draw order, placement and group state. The order of calls matters: the
 * text for the ordinary frames has to be taken before Layout is called, because Layout writes to
 * the same state.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

/// <summary>
/// The frame's layout skips what did not change; after each kind of change it must come out
/// exactly as a full layout of every canvas would.
/// </summary>
public class CanvasRefreshTests
{
    /// <summary>
    /// Each theory case builds its own Scene, so a change made in one case cannot reach the next.
    /// The fields are the objects that Change alters.
    /// </summary>
    private sealed class Scene
    {
        public readonly UiFixture F = new();
        public readonly Canvas Other;
        public readonly RectTransform Panel;
        public readonly CanvasGroup Group;
        public readonly Image A;
        public readonly Label Tag;
        public readonly Image B;
        public readonly Image C;
        public readonly GameObject Lot;

        public Scene()
        {
            var camera = new GameObject(F.World, "Camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>();
            Lot = new GameObject(F.World, "Lot");
            Other = UiBuilder.CreateCanvas(F.World, "Other", sortOrder: 1);

            Panel = UiBuilder.Rect(F.Canvas.Transform, "Panel").Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, 100f), new(600f, 400f));
            Group = Panel.GameObject.AddComponent<CanvasGroup>();
            // The alpha differs from 1 so that disabling the group has a visible effect. With a
            // fully opaque, interactable group the "group disabled" case would leave the picture
            // as it was, and the check that something changed would fail.
            Group.Alpha = 0.5f;
            A = UiBuilder.Image(Panel.Transform, "A", null, Color.White);
            A.RectTransform.Stretch();
            // A label that follows the world sits between two fixed graphics in the draw order.
            Tag = UiBuilder.Label(Panel.Transform, "Tag", "DAY 3", 40f, Color.White);
            Tag.GameObject.AddComponent<WorldAnchor>().Target = Lot.Transform;
            B = UiBuilder.Image(Panel.Transform, "B", null, Color.White);
            B.RectTransform.SizeDelta = new Vector2(50f, 60f);
            C = UiBuilder.Image(F.Canvas.Transform, "C", null, Color.White);
            UiBuilder.Image(Other.Transform, "D", null, Color.White);
        }

        /// <summary>
        /// The names must match the InlineData strings of the theory below. An unknown name throws,
        /// so a misspelt case fails instead of passing as a change that did nothing.
        /// </summary>
        public void Change(string change)
        {
            switch (change)
            {
                case "size": Panel.SizeDelta = new Vector2(700f, 300f); break;
                case "anchored position": B.RectTransform.AnchoredPosition = new Vector2(30f, -20f); break;
                case "scale": Panel.Transform.LocalScale = new Vector3(0.5f, 2f, 1f); break;
                case "rotation": B.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f); break;
                // The child is changed before its parent within one frame, so the refresh has to
                // combine both changes whichever it meets first.
                case "parent and child": B.RectTransform.SizeDelta = new Vector2(80f, 20f); Panel.Pivot = Vector2.Zero; break;
                case "anchored label resized": Tag.RectTransform.SizeDelta = new Vector2(300f, 90f); break;
                case "deactivated": A.GameObject.SetActive(false); break;
                case "graphic disabled": B.Enabled = false; break;
                case "group alpha": Group.Alpha = 0.25f; break;
                // Nothing moves or leaves the draw list here. The case shows only through the
                // InteractableInHierarchy value that Picture writes, as the next one does through
                // BlocksRaycasts.
                case "group not interactable": Group.Interactable = false; break;
                case "group lets presses through": Group.BlocksRaycasts = false; break;
                case "group disabled": Group.Enabled = false; break;
                case "sibling order": B.Transform.SetSiblingIndex(0); break;
                case "moved to another canvas": C.Transform.SetParent(Other.Transform, false); break;
                case "added": UiBuilder.Image(Panel.Transform, "New", null, Color.White); break;
                case "destroyed": F.World.Destroy(A.GameObject); break;
                // Picture lists only the two canvases made in the constructor, so a graphic drawn
                // by this new canvas is expected to disappear from the text.
                case "nested canvas": C.GameObject.AddComponent<Canvas>(); break;
                case "screen size": RenderRegistry.Of(F.World).ScreenSize = new Vector2(700f, 960f); break;
                case "target moved": Lot.Transform.Position = new Vector3(2f, 1f, 0f); break;
                // The camera stands at z = -10 and the lot goes to z = -20, so the anchored label
                // has no place on the screen. No interface object is touched, so the refresh must
                // notice a change in the world alone.
                case "target behind the camera": Lot.Transform.Position = new Vector3(0f, 0f, -20f); break;
                default: throw new ArgumentException(change);
            }
        }

        /// <summary>Every canvas's draw list with each graphic's laid-out placement and group state.</summary>
        public string Picture()
        {
            var text = new StringBuilder();
            foreach (var canvas in new[] { F.Canvas, Other })
            {
                text.Append(canvas.Name).Append(':');
                foreach (var g in canvas.DrawList)
                {
                    var rt = g.RectTransform;
                    // Invariant formatting keeps the numbers alike under any system language.
                    // Graphics are written in draw order, so a mere reordering also changes the
                    // text.
                    text.Append(CultureInfo.InvariantCulture, $" {g.Name} {rt.Rect.X} {rt.Rect.Y} {rt.Rect.Width} {rt.Rect.Height} {rt.LocalToCanvas} {rt.Alpha} {rt.InteractableInHierarchy} {rt.BlocksRaycasts};");
                }
                text.AppendLine();
            }
            return text.ToString();
        }
    }

    [Theory]
    [InlineData("size")]
    [InlineData("anchored position")]
    [InlineData("scale")]
    [InlineData("rotation")]
    [InlineData("parent and child")]
    [InlineData("anchored label resized")]
    [InlineData("deactivated")]
    [InlineData("graphic disabled")]
    [InlineData("group alpha")]
    [InlineData("group not interactable")]
    [InlineData("group lets presses through")]
    [InlineData("group disabled")]
    [InlineData("sibling order")]
    [InlineData("moved to another canvas")]
    [InlineData("added")]
    [InlineData("destroyed")]
    [InlineData("nested canvas")]
    [InlineData("screen size")]
    [InlineData("target moved")]
    [InlineData("target behind the camera")]
    public void After_a_change_the_frame_lays_out_what_a_full_layout_would(string change)
    {
        var s = new Scene();
        // The starting picture comes from frames that have already run, so the change meets a
        // settled layout, the state in which work can be skipped.
        s.F.Host.RunFrames(2);
        var before = s.Picture();

        s.Change(change);
        // A destroyed object goes at the frame's end, after the interface's update.
        s.F.Host.RunFrames(2);
        // Taken before the explicit layouts below, which would otherwise hide whatever the frames
        // had left stale.
        var refreshed = s.Picture();
        s.F.Canvas.Layout();
        s.Other.Layout();

        // Guards the next check: if the change had no effect, both pictures would agree without
        // proving anything.
        Assert.NotEqual(before, refreshed);
        // Picture is called again here, after the two explicit layouts, and gives the expected
        // text.
        Assert.Equal(s.Picture(), refreshed);
    }
}
