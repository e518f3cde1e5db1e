using System.Reflection;

namespace Mossgate.Platform;

/// <summary>
/// References from one object of a tree to another. <c>.</c> is the object itself, <c>..</c> its parent, and a name the nearest
/// object so named: first below the object, then below its parent, and so on up. <c>Popup/Text</c> goes on down from there.
/// </summary>
internal static class Links
{
    // By whether the method takes a value and whether it gives one back, which a call throws away.
    private static readonly MethodInfo[,] Openers =
    {
        { Helper(nameof(Open), 1), Helper(nameof(OpenGiving), 2) },
        { Helper(nameof(Open), 2), Helper(nameof(OpenGiving), 3) },
    };

    /// <summary>How to find a field's value in a built tree; none when the field is no reference.</summary>
    public static Func<SceneObject, object?>? For(Type type, Yaml yaml, ContentLibrary content)
    {
        if (type == typeof(Signal))
        {
            var calls = yaml.Items.Select(call => Call(call, content)).ToArray();
            return from =>
            {
                var signal = new Signal();
                foreach (var call in calls) signal.Add(call(from));
                return signal;
            };
        }
        if (type.IsArray && IsReference(type.GetElementType()!)) return from => FindAll(from, yaml, type.GetElementType()!);
        return IsReference(type) ? from => As(type, FindObject(from, yaml.Text, yaml), yaml) : null;
    }

    /// <summary>
    /// Binds <c>[Object/]Component.Method [argument]</c>. With no object named, the nearest such component is meant.
    /// </summary>
    public static Func<SceneObject, Action> Call(Yaml yaml, ContentLibrary content)
    {
        var words = yaml.Text.Split(' ', 2);
        var slash = words[0].LastIndexOf('/');
        if (words[0][(slash + 1)..].Split('.') is not [var typeName, var methodName])
            throw yaml.Error($"expected [Object/]Component.Method [argument], not '{yaml.Text}'");

        var type = typeName == nameof(SceneObject)
            ? typeof(SceneObject)
            : content.Types.Find<Component>(typeName, yaml.At, "component", true);
        var method = Array.Find(type.GetMethods(), each =>
            each.Name == methodName && !each.IsStatic && each.GetParameters().Length == words.Length - 1)
            ?? throw yaml.Error($"{typeName} has no method '{methodName}' "
                + $"that takes {(words.Length > 1 ? "one value" : "no value")}");
        var arguments = Array.ConvertAll(method.GetParameters(), parameter =>
        {
            var argument = new YamlScalar(yaml.At, words[1]);
            parameter.GetCustomAttribute<KnownNameAttribute>()?.Check(argument, content);
            return content.Values.Read(parameter.ParameterType, argument);
        });
        var bind = Binder(method, arguments);

        return from =>
        {
            var owner = slash >= 0
                ? FindObject(from, words[0][..slash], yaml)
                : Nearest(from, each => Pick(type, each) != null) ?? throw yaml.Error($"there is no {typeName} in this template");
            var target = As(type, owner, yaml);
            if (target is Animator animator && arguments is [string state] && !animator.states.ContainsKey(state))
                throw yaml.Error($"'{owner.Name}' has no animation '{state}'");
            return bind(target);
        };
    }

    /// <summary>
    /// What makes a call of the method on a given object. It is made once, as the call is read, so that a copy of the template
    /// binds its calls with no reflection, and a call made in a frame costs a delegate's call.
    /// </summary>
    private static Func<object, Action> Binder(MethodInfo method, object?[] arguments)
    {
        var gives = method.ReturnType != typeof(void);
        Type[] types = [method.DeclaringType!, .. Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType)];
        var open = Openers[arguments.Length, gives ? 1 : 0].MakeGenericMethod(gives ? [.. types, method.ReturnType] : types);
        return (Func<object, Action>)open.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [method, .. arguments], null)!;
    }

    // Open delegates take the object as their first value, and a virtual method still runs the object's own override.
    private static Func<object, Action> Open<TOwner>(MethodInfo method)
    {
        var call = method.CreateDelegate<Action<TOwner>>();
        return target => () => call((TOwner)target);
    }

    private static Func<object, Action> Open<TOwner, TValue>(MethodInfo method, TValue value)
    {
        var call = method.CreateDelegate<Action<TOwner, TValue>>();
        return target => () => call((TOwner)target, value);
    }

    private static Func<object, Action> OpenGiving<TOwner, TResult>(MethodInfo method)
    {
        var call = method.CreateDelegate<Func<TOwner, TResult>>();
        return target => () => call((TOwner)target);
    }

    private static Func<object, Action> OpenGiving<TOwner, TValue, TResult>(MethodInfo method, TValue value)
    {
        var call = method.CreateDelegate<Func<TOwner, TValue, TResult>>();
        return target => () => call((TOwner)target, value);
    }

    private static MethodInfo Helper(string name, int typeCount) =>
        typeof(Links).GetMethods(BindingFlags.NonPublic | BindingFlags.Static)
            .Single(each => each.Name == name && each.GetGenericArguments().Length == typeCount);

    public static object? Pick(Type type, SceneObject owner) =>
        type == typeof(SceneObject) ? owner : owner.Components.FirstOrDefault(type.IsInstanceOfType);

    private static bool IsReference(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    private static object As(Type type, SceneObject owner, Yaml yaml) =>
        Pick(type, owner) ?? throw yaml.Error($"'{owner.Name}' has no {type.Name}");

    private static SceneObject FindObject(SceneObject from, string path, Yaml yaml)
    {
        var found = from;
        foreach (var (index, step) in path.Split('/').Index())
        {
            found = step switch
            {
                "." => found,
                ".." => found.Parent,
                _ => index == 0 ? Nearest(found, each => each.Name == step) : found.Find(step),
            } ?? throw yaml.Error($"there is no object '{path}' in this template");
        }
        return found;
    }

    /// <summary>A list of references, or with <c>all NAME</c> every object of that name in the tree.</summary>
    private static Array FindAll(SceneObject from, Yaml yaml, Type element)
    {
        var owners = new List<SceneObject>();
        if (yaml is YamlScalar { Value: { } text } && text.StartsWith("all "))
        {
            var root = from;
            while (root.Parent != null) root = root.Parent;
            Search(root, each =>
            {
                if (each.Name == text[4..]) owners.Add(each);
                return false;
            });
            if (owners.Count == 0) throw yaml.Error($"there is no object '{text[4..]}' in this template");
        }
        else owners.AddRange(yaml.Items.Select(item => FindObject(from, item.Text, item)));

        var array = Array.CreateInstance(element, owners.Count);
        for (var i = 0; i < owners.Count; i++) array.SetValue(As(element, owners[i], yaml), i);
        return array;
    }

    private static SceneObject? Nearest(SceneObject? from, Func<SceneObject, bool> matches) =>
        from is null ? null : Search(from, matches) ?? Nearest(from.Parent, matches);

    private static SceneObject? Search(SceneObject top, Func<SceneObject, bool> matches)
    {
        var found = matches(top) ? top : null;
        for (var i = 0; found is null && i < top.Children.Count; i++) found = Search(top.Children[i], matches);
        return found;
    }
}
