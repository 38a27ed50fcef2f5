/*
 * Checks camera shake, zoom and shear, and effects that write to materials which several objects
 * may share. Each test adds one or more components to the bench's camera or props, steps frames,
 * and compares the camera's state or the material's values. The zoom tests write the camera's size
 * themselves before a step, as a competing writer, to see what the lens makes of it. The material
 * tests look at who else is touched and at what is left after switching off.
 */
namespace Zephrin.Game.Tests;

/// <summary>Effects on the camera and on materials.</summary>
public sealed class CameraAndSurfaceTests : EffectBench
{
    /// <summary>
    /// A second lasts 30 frames, and a decrease of 2 halves that to 15. Zero seconds means no end:
    /// the shake fills all 90 watched frames until it is stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(1, 2, 15)]
    [InlineData(0, 1, 90)]
    public void A_shake_lasts_as_asked_and_leaves_the_camera_where_it_was(float seconds, float decrease, int frames)
    {
        var (shake, rest) = (
            Camera.Object.Add(new CameraShake { decreaseFactor = decrease }),
            Camera.Transform.Position
        );
        Assert.All(Watch(5, () => Camera.Transform.Position), position => Assert.Equal(rest, position));
        shake.Shake(seconds, 0.07f);
        var offsets = Watch(90, () => Vector3.Distance(rest, Camera.Transform.Position));
        Assert.InRange(offsets.Count(offset => offset > 0), frames, frames + 1);
        Assert.InRange(offsets.Max(), 0.05f, 0.0701f);
        shake.StopShaking();
        // No step comes between, so stopping must put the camera back at once.
        Assert.Equal(rest, Camera.Transform.Position);
    }

    [Fact]
    public void A_lens_takes_each_view_s_size_and_blends_them_and_keeps_a_hold_s_zoom_only_while_it_lasts()
    {
        var (near, far, held) = (At(new(0, 0, -10)).Transform, At(new(10, 0, -10)).Transform, false);
        Camera.Object.Add(new Lens { Views = [(near, 5), (far, 8)], IsHeld = () => held });
        Step();
        Assert.Equal(5, Camera.OrthographicSize, 0.001f);
        Camera.Transform.Position = new(5, 0, -10);
        Step();
        // Halfway between the views the size is the mean of 5 and 8.
        Assert.Equal(6.5f, Camera.OrthographicSize, 0.001f);
        // Nearer or further along its line of sight, the camera sees the same picture.
        Camera.Transform.Position = far.Position + Camera.Transform.Forward * 3;
        Step();
        Assert.Equal(8, Camera.OrthographicSize, 0.001f);

        (held, Camera.OrthographicSize) = (true, 7.75f);
        // The size of 7.75 is 0.25 closer than the view's 8, and the lens takes that difference as
        // the hold's zoom.
        Step();
        Camera.Transform.Position = near.Position;
        Wait(2);
        // The hold's 0.25 travels with the camera: 5 less 0.25.
        Assert.Equal(4.75f, Camera.OrthographicSize, 0.001f);
        // Let go, the zoom puts back the size that it found, which gives way to the view's own.
        (held, Camera.OrthographicSize) = (false, 8);
        Step();
        Assert.Equal(8, Camera.OrthographicSize, 0.001f);
        Wait(4);
        // The size written on release shows for a frame, then eases to the view's 5.
        Assert.Equal(5, Camera.OrthographicSize, 0.02f);
    }

    [Fact]
    public void A_wheel_gripped_again_where_the_view_is_another_size_closes_in_from_that_size_and_not_the_one_it_kept()
    {
        var (near, far, wheel) = (At(new(0, 0, -10)).Transform, At(new(10, 0, -10)).Transform, new object());
        var (hold, kept) = ((object?)null, (float?)null);
        Camera.Object.Add(new Lens { Views = [(near, 5), (far, 8)], Holder = () => hold });
        Camera.Transform.Position = new(5, 0, -10);
        Step();

        // As the game's grip does, the zoom keeps for good the size that its first grip found.
        Grip();
        Assert.Equal(6.25f, Camera.OrthographicSize, 0.001f);
        LetGo();
        Camera.Transform.Position = near.Position;
        Wait(4);
        Assert.Equal(5, Camera.OrthographicSize, 0.001f);
        // The grip writes 6.25 again, from the 6.5 it kept at the midpoint, but the lens must
        // apply its 0.25 to the present view's 5.
        Grip();
        Assert.Equal(4.75f, Camera.OrthographicSize, 0.001f);
        LetGo();
        // Letting go writes the stale 6.5, which must not show even for one frame.
        Assert.Equal(5, Camera.OrthographicSize, 0.001f);

        void Grip()
        {
            (hold, kept) = (wheel, kept ?? Camera.OrthographicSize);
            Camera.OrthographicSize = kept.Value - 0.25f;
            Step();
        }

        void LetGo()
        {
            (hold, Camera.OrthographicSize) = (null, kept!.Value);
            Step();
        }
    }

    [Fact]
    public void A_bent_view_is_sheared_then_turned_then_scaled_however_often_it_is_updated()
    {
        var lens = Camera.Object.Add(new CamMatrixControl { scaleX = 2, rotate_angle = 90 });
        // Taken before the first step, while the camera still has its plain projection. Right (1,
        // 0) is sheared to (1, 0.5), turned by 90 degrees to (-0.5, 1) and scaled to (-1, 1), the
        // point used here.
        var expected = Camera.WorldToScreen(new(-1, 1, 0));
        Step();
        lens.ChangeShear(0, 0.5f);
        // A further update must start from the plain view, or the shear, turn and scale would be
        // applied on top of themselves.
        lens.UpdateChanges();
        AssertNear(expected, Camera.WorldToScreen(Vector3.Right), 0.01f);
    }

    [Fact]
    public void Unmasking_restores_a_material_that_several_parts_share()
    {
        var (root, shared) = (Prop(), new Material(BasicShaders.Lit));
        Renderer[] parts =
        [
            root,
            Prop(root.Transform, shared),
            Prop(root.Transform, shared),
            Prop(root.Transform, Materials.Flat(Color.White)),
        ];
        var masked = root.Object.Add(new MaskedObject { order = 2 });
        Step();
        // The two parts with a shared material get one shift between them, and the transparent one
        // at 3000 is left alone.
        Assert.Equal([2024, 2012, 2012, 3000], parts.Select(part => part.Material.Queue));
        masked.SetMasked(true);
        masked.SetMasked(false);
        Assert.Equal([2000, 2000, 2000, 3000], parts.Select(part => part.Material.Queue));
    }

    [Fact]
    public void Flickering_windows_keep_their_material_until_the_last_is_disabled()
    {
        var (first, second) = (Window(), Window());
        var material = first.Require<Renderer>().Material;
        first.Enabled = false;
        // The values keep changing although the first window is disabled, so the remaining one
        // drives the shared material.
        Assert.True(Watch(60, () => material.GetFloat("_lerpvalue")).Distinct().Count() > 10);
        Assert.True(material.Exists() && second.Require<Renderer>().Material == material);
        second.Enabled = false;
        Assert.False(material.Exists());
        first.Enabled = true;
        Assert.True(first.Require<Renderer>().Material.Exists());

        static FakeBackVideo Window() => Prop().Object.Add(new FakeBackVideo { shader = PictureShaders.Flicker });
    }

    [Fact]
    public void Scrolling_reaches_those_who_share_the_material_only_when_it_should()
    {
        var (own, shared, bystander) = (
            Prop(material: Materials.Lit),
            Prop(material: Materials.Lit),
            Prop(material: Materials.Lit)
        );
        own.Object.Add(new OffsetTexture { speedX = 2 });
        shared.Object.Add(
            new OffsetTextureController
            {
                objetosOffset = shared.Transform,
                speedY = 1,
                initialOffsetX = 3,
                modifyWithCamera = true,
            }
        );
        Step();
        LookAway();
        Step(29);
        // Thirty frames make one second, so a speed of 2 gives 2. The shared material's movement
        // does not show, so this prop has a material of its own by now.
        AssertNear(new(2, 0, 0), new(own.Material.GetOffset(Material.MainTexture), 0));
        // The bystander has no scrolling component and moves only through the shared material: x
        // is the initial 3 plus 5 for the camera's shift of 100, and y is one second at speed 1.
        AssertNear(new(8, 1, 0), new(bystander.Material.GetOffset(Material.MainTexture), 0));
    }
}
