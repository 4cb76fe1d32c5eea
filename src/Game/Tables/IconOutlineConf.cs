/*
 * Maps a creature's content key to the contour points of its icon. GetPath is the lookup: it reads
 * I, which on the first read constructs the table, indexes the rows of list by name into map and
 * stores the result in _I for later reads. Constructing the table also turns each row's flat
 * coordinate array from IconOutlineData into a list of points, so the first lookup bears the whole
 * cost. Some keys reuse another creature's coordinates, and Spinosaurus has an outline but no row
 * in CreatureConf.
 */
using System.Numerics;

namespace SketchArena.Game.Tables;

/// <summary>The table of icon outlines by content key, built once on first use.</summary>
public class IconOutlineConf
{
    /// <summary>The one instance; null until the first read of <see cref="I"/>.</summary>
    public static IconOutlineConf? _I;

    /// <summary>The outlines by key; filled when the instance is first read.</summary>
    public Dictionary<string, IconOutlineDb> map = new();

    /// <summary>The 97 outlines in table order.</summary>
    public IconOutlineDb[] list =
    {
        new("Bat", IconOutlineData.Bat),
        new("Bee", IconOutlineData.Bee),
        new("BioMonster", IconOutlineData.BioMonster),
        new("Bird", IconOutlineData.Bird),
        new("BlackWidow", IconOutlineData.BlackWidow),
        new("BoBi", IconOutlineData.BoBi),
        new("Buffalo", IconOutlineData.Buffalo),
        new("Chick", IconOutlineData.Chick),
        new("Chicken", IconOutlineData.Chicken),
        new("Cobra", IconOutlineData.Cobra),
        new("Crocodile", IconOutlineData.Crocodile),
        new("Dinosaur", IconOutlineData.Dinosaur),
        new("Dog", IconOutlineData.Dog),
        new("Dragon", IconOutlineData.Dragon),
        new("Eagle", IconOutlineData.Eagle),
        new("Elephant", IconOutlineData.Elephant),
        new("Gangtiexia", IconOutlineData.Gangtiexia),
        new("GiantSquid", IconOutlineData.GiantSquid),
        new("Giraffe", IconOutlineData.Giraffe),
        new("Girl02", IconOutlineData.Girl02),
        new("Hippo", IconOutlineData.Hippo),
        new("Hydra", IconOutlineData.Hydra),
        new("KillerWhale", IconOutlineData.KillerWhale),
        new("LingFox", IconOutlineData.LingFox),
        new("Lion", IconOutlineData.Lion),
        new("Lu2", IconOutlineData.Lu2),
        new("Lufei", IconOutlineData.Lufei),
        new("Mieba", IconOutlineData.Mieba),
        new("Mommy", IconOutlineData.Mommy),
        new("Pig", IconOutlineData.Pig),
        new("BikaQiu", IconOutlineData.Pikaqiu),
        new("Pikaqiu", IconOutlineData.Pikaqiu),
        new("Qiaoba", IconOutlineData.Qiaoba),
        new("RainbowPony", IconOutlineData.RainbowPony),
        new("Rhinoceros", IconOutlineData.Rhinoceros),
        new("Sad_Frog", IconOutlineData.Sad_Frog),
        new("Scorpion", IconOutlineData.Scorpion),
        new("Shark", IconOutlineData.Shark),
        new("SharkPrickle", IconOutlineData.SharkPrickle),
        new("Sheep", IconOutlineData.Sheep),
        new("Slime", IconOutlineData.Slime),
        new("Spider", IconOutlineData.Spider),
        new("SpiderMan", IconOutlineData.SpiderMan),
        new("Spinosaurus", IconOutlineData.Spinosaurus),
        new("Suolong", IconOutlineData.Suolong),
        new("Tanystropheus", IconOutlineData.Tanystropheus),
        new("Thanos", IconOutlineData.Thanos),
        new("Tiger", IconOutlineData.Tiger),
        new("Titan", IconOutlineData.Titan),
        new("Toad", IconOutlineData.Toad),
        new("Turtle", IconOutlineData.Turtle),
        new("Venom", IconOutlineData.Venom),
        new("Wonder_Woman", IconOutlineData.Wonder_Woman),
        new("Huggy", IconOutlineData.Huggy),
        new("Freddy", IconOutlineData.Freddy),
        new("Lu1", IconOutlineData.Lu1),
        new("Zhipianren", IconOutlineData.Zhipianren),
        new("Zombie", IconOutlineData.Zombie),
        new("ZombieBoy", IconOutlineData.ZombieBoy),
        new("ZombieGirl", IconOutlineData.ZombieGirl),
        new("Rainbow_Blue", IconOutlineData.Rainbow_Blue),
        new("Rainbow_Green", IconOutlineData.Rainbow_Blue),
        new("Rainbow_Red", IconOutlineData.Rainbow_Blue),
        new("Rainbow_Yellow", IconOutlineData.Rainbow_Blue),
        new("BalloonMan", IconOutlineData.BalloonMan),
        new("Beauty_01", IconOutlineData.Beauty_01),
        new("Beauty_02", IconOutlineData.Beauty_02),
        new("Beauty_03", IconOutlineData.Beauty_03),
        new("Beauty_04", IconOutlineData.Beauty_04),
        new("Beauty_05", IconOutlineData.Beauty_05),
        new("Duck", IconOutlineData.Duck),
        new("FieryDragon", IconOutlineData.FieryDragon),
        new("Labcoatguy", IconOutlineData.Labcoatguy),
        new("Mermaid", IconOutlineData.Mermaid),
        new("Gui", IconOutlineData.Gui),
        new("Ghost", IconOutlineData.Ghost),
        new("Nanguaren", IconOutlineData.Nanguaren),
        new("Pumpkin", IconOutlineData.Pumpkin),
        new("Sishen", IconOutlineData.Sishen),
        new("Nvwu", IconOutlineData.Nvwu),
        new("F", IconOutlineData.F),
        new("Roblox1", IconOutlineData.Roblox1),
        new("Roblox2", IconOutlineData.Roblox2),
        new("Roblox3", IconOutlineData.Roblox3),
        new("Roblox4", IconOutlineData.Roblox4),
        new("Daxiang", IconOutlineData.Daxiang),
        new("Fashi", IconOutlineData.Fashi),
        new("Nvzhanshi", IconOutlineData.Nvzhanshi),
        new("Shengdanlaoren", IconOutlineData.Shengdanlaoren),
        new("Shengdanlu", IconOutlineData.Shengdanlu),
        new("Letter_D", IconOutlineData.Letter_D),
        new("Letter_E", IconOutlineData.Letter_E),
        new("Letter_I", IconOutlineData.Letter_I),
        new("Letter_M", IconOutlineData.Letter_M),
        new("Letter_R", IconOutlineData.Letter_R),
        new("Letter_N", IconOutlineData.Letter_N),
        new("Melee_04", IconOutlineData.Melee_04),
    };

    static IconOutlineConf()
    {
    }

    /// <summary>The table, made and indexed by key on first read; main thread only.</summary>
    public static IconOutlineConf I
    {
        get
        {
            // Once _I is set this test skips the build, so later reads share one instance and its
            // point lists. Setting _I back to null makes the next read build a new table, while
            // lists handed out earlier still belong to the old one.
            if (_I == null)
            {
                // The field initialisers run here, so list is complete with its points converted,
                // while map is still empty.
                var conf = new IconOutlineConf();
                foreach (var row in conf.list)
                {
                    // Add throws on a repeated key, where the indexer would silently keep the last
                    // row, so names in list must be unique. Keys are case-sensitive. Two keys may
                    // share coordinates: BikaQiu and Pikaqiu are separate entries with equal
                    // points.
                    conf.map.Add(row.name, row);
                }
                // Stored only after the loop, so if indexing throws, _I stays null and the next
                // read starts again instead of finding a half-filled map.
                _I = conf;
            }
            return _I;
        }
    }

    /// <summary>
    /// The outline of a content key: the row's own list, not a copy; callers only read it.
    /// A key without an outline (the empty key, or null) fails with <see cref="KeyNotFoundException"/>.
    /// </summary>
    public static List<Vector3> GetPath(string name)
    {
        // Null is tested first because TryGetValue throws ArgumentNullException for it; the short
        // circuit also means a null name does not trigger the build. The placeholder creature row
        // 0 has an empty icon key, which matches no row and fails here.
        if (name is null || !I.map.TryGetValue(name, out var row))
        {
            // A null name is formatted as empty text, so null and the empty key give the same
            // message.
            throw new KeyNotFoundException($"No icon outline for the key \"{name}\".");
        }
        // A change to this list would show in every later lookup of the same key. Rainbow_Green
        // would not follow a change to Rainbow_Blue, since each row fills its own list from the
        // shared coordinates.
        return row.path;
    }
}
