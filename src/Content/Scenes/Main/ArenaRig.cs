using System.Numerics;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;

namespace SketchArena.Content.Scenes.Main;

/// <summary>
/// The main scene's roots for the battle: the arena object with its spawn points (the player's at the
/// smaller x facing +x, the enemies' beyond it facing −x, all inside the edge at ±7.5) and the battle
/// camera rig. The rig is turned half a turn about y, so its camera looks along −z from the front and the
/// player's creature stands on the left facing right; the follow moves only the rig and the child's local z.
/// </summary>
public static class ArenaRig
{
    public const string Arena = "LevelParent";
    public const string CameraRig = "BattleCamera";
    public const string Camera = "Camera";

    /// <summary>Degrees the battle camera looks down.</summary>
    private const float Tilt = 7f;

    /// <summary>Where the rig rests before the first follow: the arena's centre at the follow's height.</summary>
    private static readonly Vector3 RigHome = new(0f, 3f, 0f);

    public static IReadOnlyList<SceneObject> Build()
    {
        var arena = new SceneObject(Arena);
        var level = arena.AddComponent<LevelParent>();
        level.playerSite = Site(arena, "PlayerSite", new Vector3(-3.5f, 0f, 0f), 90f);
        level.enemySite =
        [
            Site(arena, "EnemySite0", new Vector3(3f, 0f, 0f), -90f),
            Site(arena, "EnemySite1", new Vector3(5f, 0f, -1.6f), -90f),
        ];
        var rig = BuildCameraRig(out var child);
        level.mainCamera = rig;
        level.childCamera = child;
        return [arena, rig];
    }

    private static Transform Site(SceneObject arena, string name, Vector3 position, float turn)
    {
        var site = new SceneObject(name);
        site.SetParent(arena, keepWorld: false);
        site.Transform.LocalPosition = position;
        site.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        return site.Transform;
    }

    /// <summary>The rig rests off until the first battle turns it on; the drawing canvas turns it off again.</summary>
    private static SceneObject BuildCameraRig(out Transform child)
    {
        var rig = new SceneObject(CameraRig);
        rig.Transform.LocalPosition = RigHome;
        // The tilt sits on the rig, not on its child: the child's viewing distance then runs along the line
        // of sight, so the camera looks down at the point the follow moves the rig to.
        rig.Transform.LocalEulerAngles = new Vector3(Tilt, 180f, 0f);
        var camera = new SceneObject(Camera);
        camera.SetParent(rig, keepWorld: false);
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -16f);
        var lens = camera.AddComponent<Engine.Camera>();
        lens.FieldOfView = 66f;
        // A window narrower than the portrait reference still shows the ring from post to post.
        lens.KeepWidthBelowAspect = 1080f / 1920f;
        lens.Background = Color.FromHex("#9ED8F2");
        rig.SetActive(false);
        child = camera.Transform;
        return rig;
    }
}
