using System.Reflection;

namespace Veltrane.Engine.UI;

// Reflection spares every widget a copying method that would go stale with its next field.
public partial class Element
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A deep copy without a parent. It looks the same and does nothing: components and listeners stay behind.</summary>
    public new Element Clone()
    {
        var root = (Element)base.Clone();
        var copies = GetAllInChildren<Element>().Zip(root.GetAllInChildren<Element>()).ToDictionary();
        foreach (var copy in copies.Values)
        {
            foreach (var member in copy.WidgetFields())
            {
                if (member.GetValue(copy) is Element original && copies.TryGetValue(original, out var counterpart))
                    member.SetValue(copy, counterpart);
            }
        }

        return root;
    }

    protected override void OnCloned()
    {
        (_pressCount, IsHovered, Look) = (0, false, null);
        foreach (var member in WidgetFields().Where(f => f.DeclaringType!.GetEvent(f.Name, OwnMembers) is not null))
            member.SetValue(this, null);
    }

    private IEnumerable<FieldInfo> WidgetFields()
    {
        for (var type = GetType(); type != typeof(Node); type = type.BaseType!)
        {
            foreach (var member in type.GetFields(OwnMembers))
                yield return member;
        }
    }
}
