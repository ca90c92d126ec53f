/*
 * Checks what a camera gathers for drawing, and when meshes and textures are made. Scenes are
 * built in a GameHost, and PictureOf gathers the draw list that the one camera would use. Meshes
 * are made lazily, so several tests depend on whether a recipe has run yet: Watched notes when its
 * recipe begins, and the last test holds two recipes back to see what is awaited.
 */
using Floe.Content.Props;
using Shape = Floe.Content.Props.Shape;

namespace Floe.Tests.Engine;

public class GraphicsTests
{
    [Fact]
    public void CopiesAreCulledGivenALevelOfDetailAndBatched()
    {
        // The recipe gives the first level a finer ball, with 4, and the second a coarser one,
        // with 4 − 2 = 2.
        var ball = Shape.Mesh("Ball", [20, 1000], level => Shape.Ball(1, 4 - level * 2));
        var material = new Material(Shaders.Lit);
        Vector3[] near = [new(0, 0, 5), new(1, 0, 10)];
        // Of these only the ball at 50 is drawn, at the second level. The others lie behind the
        // camera, far out to its side, and beyond the far plane of 90.
        Vector3[] others = [new(0, 0, 50), new(0, 0, -10), new(60, 0, 10), new(0, 0, 200)];
        var scene = GameHost
            .Of(built =>
            {
                built.Root.Child("Camera").Add(new Camera { FarPlane = 90 });
                foreach (var place in near.Concat(others))
                    built.Root.Child("Ball", place).Show(ball, material);
                // Sits where a near ball is drawn, so if disabled views were gathered, the first
                // batch would hold 3 and not 2.
                built.Root.Child("Hidden", near[0]).Show(ball, material).Enabled = false;
            })
            .Scene;
        Assert.False(ball.IsReady);

        // Asking for the levels makes the mesh, so the picture taken next finds it ready to draw.
        var levels = ball.Levels;
        var list = PictureOf(scene);

        Assert.Equal(
            [(levels[0], 2), (levels[1], 1)],
            list.Batches.ToArray().Select(batch => (batch.Mesh, batch.Instances.Count))
        );
    }

    [Fact]
    public void ARayThroughWhereAPointAppearsMeetsThatPoint()
    {
        var camera = GameHost
            .Of(built => built.Root.Child("Camera", new(3, 2, 1)).Add(new Camera()))
            .Scene.Graphics.Cameras.Single();
        // The camera is both moved and turned, so a mistake in either its place or its rotation
        // would show.
        camera.Entity.Euler = new(20, 70, 0);
        var point = camera.Entity.ToWorld(new(2, 1, 10));

        var seen = camera.WorldToScreen(point);

        Assert.True(seen is { X: > 0, Y: > 0, Z: > 0 });
        // Goes the way back from the screen to the world: the point has to lie on the ray at its
        // own distance from the camera.
        Assert.True(
            camera.RayThrough(seen.XY()).At(point.DistanceTo(camera.Entity.Position)).DistanceTo(point) < 0.001f
        );
    }

    [Fact]
    public void AMaterialKeepsItsValuesAcrossShadersAndRefusesUnknownOnes()
    {
        var material = new Material(Shader.Find("Standard")) { Colour = Colour.Red };
        material.Shader = Shader.Find("Transparent/Diffuse");

        Assert.Equal(Colour.Red, material.Colour);
        // The shader set last does not know this name, so the material has to throw and not store
        // the value unseen.
        Assert.Throws<ArgumentException>(() => material.Set("_Cutoff", 1));
    }

    /// <summary>A mesh that notes when it begins to be made.</summary>
    sealed class Watched(string name)
    {
        /// <summary>
        /// An event and not a plain flag, because the recipe may run on another thread while the
        /// test waits.
        /// </summary>
        readonly ManualResetEventSlim begun = new();

        /// <summary>
        /// Made on first use and then kept, so each later reading gives the same mesh.
        /// </summary>
        public Mesh Mesh => field ??= Shape.Mesh(name, () =>
            {
                begun.Set();
                return Shape.Ball(1, 2);
            });

        public bool Begun => begun.IsSet;

        /// <summary>
        /// Returns as soon as the recipe begins. The 30 seconds are only a limit for a slow
        /// machine.
        /// </summary>
        public bool BeginsSoon() => begun.Wait(TimeSpan.FromSeconds(30));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AViewThatRunsStartsMakingItsMeshOnlyWhereTheHostMakesAhead(bool makesAhead)
    {
        var (shown, hidden, inactive, later, swapped) = (
            new Watched("Shown"),
            new Watched("Hidden"),
            new Watched("Inactive"),
            new Watched("Later"),
            new Watched("Swapped")
        );
        var material = new Material(Shaders.Lit);
        MeshView? hiddenView = null,
            laterView = null;
        var host = new GameHost(
            [
                built =>
                {
                    built.Root.Child("Shown").Show(shown.Mesh, material);
                    hiddenView = built.Root.Child("Hidden").Show(hidden.Mesh, material);
                    hiddenView.Enabled = false;
                    // The view below is enabled itself, but its parent is switched off, so it does
                    // not run.
                    var asleep = built.Root.Child("Asleep");
                    asleep.Child("Inactive").Show(inactive.Mesh, material);
                    asleep.SetActive(false);
                    laterView = built.Root.Child("Later").Show(later.Mesh, material);
                },
            ],
            new Preferences(),
            new Faults(),
            1
        )
        {
            MakesAhead = makesAhead,
        };
        host.Enter(0);
        // Enabling a view and giving it another mesh after the scene has begun must each start the
        // making too, not just the views that were running from the outset.
        hiddenView!.Enabled = true;
        laterView!.Mesh = swapped.Mesh;

        if (makesAhead)
        {
            Assert.True(shown.BeginsSoon() && hidden.BeginsSoon() && swapped.BeginsSoon());
            // Looked at after the other three have begun, so a wrongly started mesh has had time
            // to show.
            Assert.False(inactive.Begun);
        }
        else
        {
            // Without pictures, nothing is made until something asks for it.
            Thread.Sleep(100);
            // The sleep gives a background thread the chance to begin by mistake; without it this
            // could pass too early.
            Assert.False(shown.Begun || hidden.Begun || swapped.Begun || inactive.Begun);
        }
    }

    [Fact]
    public void APictureThatMissesAMeshAlsoStartsMakingTheTexturesOfItsMaterial()
    {
        // Both are held unmade until the end, so that neither is ready, and asked for anew, before it is looked for.
        using var held = new ManualResetEventSlim();
        var ball = Shape.Mesh("Ball", () =>
        {
            held.Wait();
            return Shape.Ball(1, 2);
        });
        var snow = new Texture("Snow", () =>
        {
            held.Wait();
            return Pixels.Paint(2, 2, _ => Colour.White);
        });
        var material = new Material(Shaders.Lit) { MainTexture = snow };
        var scene = GameHost
            .Of(built =>
            {
                built.Root.Child("Camera").Add(new Camera { FarPlane = 90 });
                built.Root.Child("Ball", new(0, 0, 5)).Show(ball, material);
            })
            .Scene;

        try
        {
            var list = PictureOf(scene);

            Assert.Contains(ball.Request(), list.Awaited);
            Assert.Contains(snow.Request(), list.Awaited);
        }
        finally
        {
            // Released even when an assertion fails, or the recipes would go on waiting and hold
            // up their threads.
            held.Set();
        }
    }

    /// <summary>What the scene's one camera would draw.</summary>
    static DrawList PictureOf(Scene scene)
    {
        // Single throws unless the scene has exactly one camera.
        var camera = scene.Graphics.Cameras.Single();
        var list = new DrawList();
        // The camera's own far plane goes in as well as the projection, whose far distance is
        // 8000. It is what drops the ball at 200 in the culling test.
        list.Gather(
            scene,
            new(ViewPurpose.Picture, default, camera.View, camera.Projection(0.1f, 8000), camera.FarPlane),
            LayerMask.All
        );
        return list;
    }
}
