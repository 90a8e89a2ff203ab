/*
 * Covers the enum, assembly, type and member helpers that work through reflection. The scans look
 * at the assemblies loaded in the test process itself, so their expected results depend on which
 * classes the libraries hold. Parcel serves as the sample both for scanning and for access to
 * members.
 */
using System.Linq.Expressions;
using LibCore.Serialization;

namespace LibCore.Tests;

public sealed class ReflectionTests
{
    [Fact]
    public void Flags_work_up_to_the_sign_bit()
    {
        const FileShare all = (FileShare)(-1);

        // The 32 bits are widened without their sign, so -1 becomes 4294967295 and not -1.
        Assert.Equal(4_294_967_295, Enums.ToIntegral<FileShare, long>(all));
        Assert.Equal(all, all.Remove(FileShare.Read).With(FileShare.Read));
        Assert.True(FileShare.ReadWrite.Has(FileShare.Read));
        Assert.False(FileShare.Read.Has(FileShare.ReadWrite));
        // 5 combines Read and Delete, yet has no name of its own in the enum, and that is enough
        // to refuse it.
        Assert.False(Enums.TryToEnum(5, out FileShare _));
    }

    [Fact]
    public void A_scan_of_our_libraries_sees_no_others_and_walks_only_where_the_filter_lets_it()
    {
        var found = AppDomain.CurrentDomain.GetDerivedClasses<IAbstractSerializable>(true, AssemblyUtils.OwnAssemblies);

        // The list is exact, so a further concrete class with this interface in the scanned
        // libraries has to be added here.
        Assert.Equal([typeof(Parcel)], found);
        Assert.Empty(AppDomain.CurrentDomain.GetAllTypes(type => type == typeof(Color), AssemblyUtils.OwnAssemblies));

        // The walk asks about the entry library first, and goes no further into one that the filter refuses.
        List<string?> asked = [];
        var none = AppDomain.CurrentDomain.GetAllTypes(assemblyFilter: library =>
        {
            asked.Add(library.GetName().Name);
            return false;
        });
        // A single name proves that the libraries which the entry library refers to were not even
        // asked about.
        Assert.Equal([typeof(ReflectionTests).Assembly.GetName().Name], asked);
        Assert.Empty(none);
    }

    [Fact]
    public void Generic_tests_take_open_classes_and_interfaces()
    {
        Assert.Equal(typeof(List<int>), typeof(Numbers).GetGenericImplementation(typeof(List<>)));
        Assert.True(typeof(Numbers).IsImplementGeneric(typeof(IList<>)));
        Assert.False(typeof(Numbers).IsImplementGeneric(typeof(ISet<>)));
    }

    [Fact]
    public void Members_are_reached_by_name_and_by_expression()
    {
        var parcel = new Parcel { Inner = new Parcel() };
        Expression<Func<Parcel, string>> innerLabel = outer => outer.Inner!.Label;

        // The setter follows the path through Inner and changes only the last member, so the two
        // labels can be set and read apart.
        innerLabel.InvokeSetter(parcel, "inner");
        new Property<Parcel, object>(outer => outer.Label).Set(parcel, "outer");

        Assert.Equal("inner", innerLabel.InvokeGetter(parcel));
        Assert.Equal("outer", ReflectionUtils.GetFieldOrPropertyValue<string>("Label", parcel));
        // A member that is not found is reported by false and not by an exception. This one is
        // found only when the base classes are searched too.
        Assert.False(ReflectionUtils.SetFieldOrPropertyValue("MigrationData", parcel, null));
        Assert.True(ReflectionUtils.SetFieldOrPropertyValue("MigrationData", parcel, null, includeAllBases: true));
    }

    /// <summary>
    /// The comma cuts off the library and the last dot the namespace, but a dot in first place
    /// separates nothing.
    /// </summary>
    [Theory]
    [InlineData("Game.Ui.Item, Library", "Game.Ui.Item", "Item")]
    [InlineData(".Hidden", ".Hidden", ".Hidden")]
    public void A_type_name_is_split(string name, string fullName, string shortName) =>
        Assert.Equal(new TypeNameInfo(name, fullName, shortName), TypeNameInfo.From(name));

    private sealed class Numbers : List<int>;
}
