using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>Small operations on scene objects and stored assets.</summary>
public static class EngineUtil
{
    /// <summary>
    /// Destroys every direct child of <paramref name="target"/>. Destruction is deferred to the end of the
    /// frame, so the children stay in place while the loop walks them.
    /// </summary>
    public static void RemoveAllChildren(Transform target)
    {
        for (var i = 0; i < target.ChildCount; i++)
        {
            Objects.Destroy(target.GetChild(i).Owner);
        }
    }

    /// <summary>The sprite <paramref name="SpriteName"/> of the atlas stored at <paramref name="AtlasName"/>; null, with a log line, when either is missing.</summary>
    public static Sprite? GetAtlasSprite(string AtlasName, string SpriteName)
    {
        var atlas = Assets.Load<SpriteAtlas>(AtlasName);
        if (atlas == null)
        {
            Log.Info("图集：" + AtlasName + "不存在，请检查！");
            return null;
        }
        var sprite = atlas.GetSprite(SpriteName);
        if (sprite == null)
        {
            Log.Info(AtlasName + " 图集中sprite " + SpriteName + " 不存在，请检查！");
        }
        return sprite;
    }

    /// <summary>
    /// Seconds of the controller's clip called <paramref name="name"/>, logging the clip count and each
    /// name it passes; 0 when no clip has that name or the animator has no controller.
    /// </summary>
    public static float GetAnimatorLength(Animator animator, string name)
    {
        var controller = animator.Controller;
        if (controller == null)
        {
            Log.Error($"Animator on {animator.Owner.Path} has no controller to measure \"{name}\"");
            return 0f;
        }
        var clips = controller.AnimationClips;
        Log.Info(clips.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var clip in clips)
        {
            Log.Info(clip.Name);
            if (clip.Name == name)
            {
                return clip.Length;
            }
        }
        return 0f;
    }
}
