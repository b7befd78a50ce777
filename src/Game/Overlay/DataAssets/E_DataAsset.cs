using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Game.Overlay;

/// <summary>A data asset that keeps a snapshot of its public fields in the preferences, and a first one to go back to.</summary>
public abstract class E_DataAsset : DataAsset
{
    private const string OldSuffix = "_old";

    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new PlainFields(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>The preference key.</summary>
    public string namePre = "";

    public void init()
    {
        if (Read(namePre))
            return;

        SaveOld();
        Save();
    }

    public void SaveOld() => Write(namePre + OldSuffix);

    public void Save() => Write(namePre);

    public void Load() => Read(namePre);

    public void Reset() => Read(namePre + OldSuffix);

    /// <summary>These assets have no file of their own.</summary>
    public virtual void SaveFile() { }

    public virtual bool ResetFromFile() => false;

    private void Write(string key)
    {
        Preferences.SetString(key, JsonConvert.SerializeObject(this, Format));
        Preferences.Save();
    }

    private bool Read(string key)
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return false;

        JsonConvert.PopulateObject(text, this, Format);
        return true;
    }

    /// <summary>Pictures cannot be stored as text, so a field that leads to one keeps what content gave it.</summary>
    private sealed class PlainFields : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
            [.. FieldsOf(type).Where(member => !LeadsToAsset(member.FieldType))];

        private static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

        private static bool LeadsToAsset(Type type) =>
            type.IsAssignableTo(typeof(Asset))
            || type.GenericTypeArguments.Any(LeadsToAsset)
            || FieldsOf(type).Any(member => LeadsToAsset(member.FieldType));
    }
}
