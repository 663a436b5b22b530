using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Nuvrek.Core.Logging;

/// <summary>
/// Marks a text property or field whose value would let a reader act as the player. It travels, but is never logged.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class CredentialAttribute : Attribute;

/// <summary>Writes records for the log, with every member marked as a credential hidden.</summary>
public static class CredentialMask
{
    public const string Placeholder = "***";

    private static readonly JsonSerializerSettings Settings = new() { ContractResolver = new MaskingResolver() };

    /// <summary>The JSON that the value travels as, but for its credentials, however deep they lie.</summary>
    public static string ToJson(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>A member's value as it may be logged. An absent credential stays absent, which helps a diagnosis.</summary>
    public static object? Hide(MemberInfo member, object? value) => value is not null && IsCredential(member) ? Placeholder : value;

    private static bool IsCredential(MemberInfo member) => Attribute.IsDefined(member, typeof(CredentialAttribute));

    private sealed class MaskingResolver : DefaultContractResolver
    {
        protected override IValueProvider CreateMemberValueProvider(MemberInfo member)
        {
            var values = base.CreateMemberValueProvider(member);
            return IsCredential(member) ? new MaskedValues(member, values) : values;
        }
    }

    private sealed class MaskedValues(MemberInfo member, IValueProvider values) : IValueProvider
    {
        public object? GetValue(object target) => Hide(member, values.GetValue(target));

        public void SetValue(object target, object? value) => values.SetValue(target, value);
    }
}
