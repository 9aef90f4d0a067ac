using System.Reflection;

namespace Veltrane.Playtest.Texts;

/// <summary>Somewhere that a value can be held. All instances of a generic type share their places.</summary>
internal sealed record Place(Module Module, int Token, string Slot)
{
    /// <summary>A field, or the result of a method.</summary>
    public static Place Of(MemberInfo member) => In(member, "");

    /// <summary>An instance method's argument 0 is the instance.</summary>
    public static Place Argument(MethodBase method, int index) => In(method, $"argument {index}");

    public static Place In(MemberInfo member, string slot) => new(member.Module, member.MetadataToken, slot);
}
