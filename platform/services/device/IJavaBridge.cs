namespace Brazzle.Platform.Services;

/// <summary>Synchronous calls into the Java side of an Android build.</summary>
public interface IJavaBridge
{
    IJavaObject CallStatic(string className, string method, string argument);
}

/// <summary>An object on the Java side, called by method name.</summary>
public interface IJavaObject
{
    void Call(string method);

    T? Call<T>(string method);
}
