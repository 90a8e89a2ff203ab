using LibCore.Tables;

namespace Models;

/// <summary>Names the table column of a constructor parameter when it differs from the parameter's name.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class ColumnNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks the constructor that builds a record from a table row.</summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class DataImportConstructor : Attribute;

/// <summary>Fills an array from a run of numbered columns.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ImportArrayAttribute(string columnName, int minCount) : Attribute
{
    public ImportArrayAttribute(string columnName, int startIndex, int minCount, int maxCount) : this(columnName, minCount)
    {
        StartIndex = startIndex;
        MaxCount = maxCount;
    }

    public string ColumnName { get; } = columnName;

    public int MinCount { get; } = minCount;

    public int? StartIndex { get; }

    public int? MaxCount { get; }
}

/// <summary>Names the <see cref="IImportValidator"/> that checks a record's imported values.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Constructor | AttributeTargets.Parameter)]
public sealed class ImportValidatorAttribute(Type validatorType) : Attribute
{
    public Type ValidatorType { get; } = validatorType;
}

public interface IImportValidator
{
    void ValidateValue(IReadOnlyDictionary<string, object?> values, IRowErrorReporter errors);
}

public sealed class ImportOptions
{
    public Dictionary<string, object> ExtraParams { get; } = new(StringComparer.InvariantCultureIgnoreCase);

    public Dictionary<string, string> RemapParams { get; } = new(StringComparer.CurrentCultureIgnoreCase);

    public ImportOptions AddParam(string key, object value)
    {
        ExtraParams.Add(key, value);
        return this;
    }

    public ImportOptions AddRemapParam(string key, string value)
    {
        RemapParams.Add(key, value);
        return this;
    }
}
