using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Screens;

/// <summary>
/// A developer dialog listing one entry (label and icon) per selectable creature, in the order of
/// <see cref="CreatureConf.idList"/>, with the current choice marked. Turning an entry on applies its creature.
/// </summary>
public abstract class CreaturePickerDialog : BasicDialog
{
    public const string EntryImageName = "Image";

    /// <summary>One entry: a toggle, a label on it or below it, and a child "Image" holding an image.</summary>
    public Template? togglePrefab;

    /// <summary>Where the entries go, one after another.</summary>
    public Transform? toggleGroup;

    /// <summary>The entries' toggles; a toggle's position is its creature's position in the id list.</summary>
    public readonly List<Toggle> toggleList = [];

    public readonly List<string> nameList = [];

    public readonly List<string[]> languaceList = [];

    /// <summary>The creature the dialog marks when it opens; null when there is none.</summary>
    protected abstract CreatureDb? Current { get; }

    /// <summary>Makes <paramref name="db"/> the current choice.</summary>
    protected abstract void Apply(CreatureDb db);

    protected override void Start()
    {
        if (togglePrefab == null || toggleGroup == null)
        {
            Log.Error($"{Owner.Name} has no entry template or no place for its entries");
            return;
        }
        foreach (var id in CreatureConf.idList)
        {
            AddEntry(CreatureConf.list[id]);
        }
        RefreshUI();
    }

    /// <summary>Marks the entry of the current creature and unmarks the others; marking an entry applies it again.</summary>
    public void RefreshUI()
    {
        var k = Current is { } current ? IndexOf(CreatureConf.idList, current.Id) : -1;
        for (var i = 0; i < toggleList.Count; i++)
        {
            toggleList[i].IsOn = i == k;
        }
    }

    public void OnBtnClose() => Close();

    private void AddEntry(CreatureDb db)
    {
        var entry = SceneObject.Instantiate(togglePrefab!, toggleGroup!.Owner);
        var toggle = entry?.GetComponentInChildren<Toggle>();
        if (entry == null || toggle == null)
        {
            Log.Error($"{Owner.Name}: the entry template made no toggle; {db.Name} is left out");
            if (entry != null)
            {
                Objects.Destroy(entry);
            }
            return;
        }
        entry.Transform.LocalScale = System.Numerics.Vector3.One;
        var label = entry.GetComponentInChildren<Label>();
        if (label != null)
        {
            label.Text = db.Name;
        }
        if (entry.FindChild(EntryImageName)?.GetComponent<Image>() is { } image)
        {
            image.Sprite = Assets.Load<Sprite>("Creature/Icon/" + db.Icon);
        }
        toggleList.Add(toggle);
        entry.SetActive(true);
        nameList.Add(label?.Text ?? db.Name);
        toggle.OnValueChanged.AddListener(isOn =>
        {
            if (isOn)
            {
                Apply(db);
            }
        });
    }

    private static int IndexOf(IReadOnlyList<int> ids, int id)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id)
            {
                return i;
            }
        }
        return -1;
    }
}
