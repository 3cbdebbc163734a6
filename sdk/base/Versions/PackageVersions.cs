namespace Mellowbay;

/// <summary>A package's version provider. It is found by this interface and made without arguments.</summary>
public interface IOnPackageVersionAdd
{
    void OnPackageVersionAdd();
}

public static class PackageVersions
{
    /// <summary>Has the provider of every package in the build hand its versions to the console.</summary>
    public static void Init()
    {
        foreach (Type type in SdkSettings.Current.Packages.SelectMany(package => package.GetTypes()))
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IOnPackageVersionAdd)))
                ((IOnPackageVersionAdd)Activator.CreateInstance(type)!).OnPackageVersionAdd();
        }
    }
}
