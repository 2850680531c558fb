/*
 * Implements the dispatcher's abstract handlers without writing them out: EmitOverrides generates
 * a subclass whose methods just call Record. Create makes an instance of it, and Record stores
 * each call with its thread and then runs the During hook. LobbySvr_PrepareConnect is written by
 * hand because it must return a task.
 */
using System.Reflection;
using System.Reflection.Emit;
using Google.Protobuf;

namespace Tessaroth.Net.Tests;

/// <summary>Records every call of the dispatcher's abstract operations, whose overrides are emitted at run time.</summary>
public abstract class RecordingHandlers : RouteCode.Handlers
{
    /// <summary>
    /// Emitted once and reused by each Create. The emitted type lives in another assembly, so this
    /// class and Record have to stay public.
    /// </summary>
    static readonly Type Concrete = EmitOverrides();

    public List<Call> Calls { get; } = [];

    /// <summary>Runs inside each handler, after it has been recorded.</summary>
    public Action<Call>? During { get; set; }

    /// <summary>
    /// Replace it to hold back or fail the preparation of a connection.
    /// </summary>
    public Func<Task> Prepare { get; set; } = () => Task.CompletedTask;

    public static RecordingHandlers Create() => (RecordingHandlers)Activator.CreateInstance(Concrete)!;

    public int Count(string nameEnd) => Calls.Count(call => call.Name.EndsWith(nameEnd));

    public override Task LobbySvr_PrepareConnect()
    {
        Record(nameof(LobbySvr_PrepareConnect), null, null);
        return Prepare();
    }

    public void Record(string name, IMessage? request, IMessage? received)
    {
        var call = new Call(name, request, received, Environment.CurrentManagedThreadId);
        // Stored before the hook runs, so the hook finds its own call in Calls and an exception
        // from it loses nothing.
        Calls.Add(call);
        During?.Invoke(call);
    }

    static Type EmitOverrides()
    {
        var type = AssemblyBuilder.DefineDynamicAssembly(new("Recording"), AssemblyBuilderAccess.Run)
            .DefineDynamicModule("Recording")
            .DefineType("Handlers", TypeAttributes.Public, typeof(RecordingHandlers));

        // The hand-written override is no longer abstract and so is passed over.
        foreach (var method in typeof(RecordingHandlers).GetMethods().Where(method => method.IsAbstract))
        {
            Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
            // Two parameters are a request and its response, one is a notification with a null
            // request, and none leaves both null.
            var (request, received) = parameters.Length switch
            {
                2 => (OpCodes.Ldarg_1, OpCodes.Ldarg_2),
                1 => (OpCodes.Ldnull, OpCodes.Ldarg_1),
                _ => (OpCodes.Ldnull, OpCodes.Ldnull),
            };
            // The null return type means void. An abstract handler that returns a value would stay
            // without an override, and CreateType would throw.
            var il = type.DefineMethod(method.Name, MethodAttributes.Public | MethodAttributes.Virtual, null, parameters).GetILGenerator();
            // Pushes this, the name and both messages in the order of Record's parameters.
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldstr, method.Name);
            il.Emit(request);
            il.Emit(received);
            il.Emit(OpCodes.Call, typeof(RecordingHandlers).GetMethod(nameof(Record))!);
            il.Emit(OpCodes.Ret);
        }

        return type.CreateType();
    }

    public sealed record Call(string Name, IMessage? Request, IMessage? Received, int Thread);
}
