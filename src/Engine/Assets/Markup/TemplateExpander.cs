/*
 * Turns the parsed elements of a file into new ones, walking the tree with a TemplateScope that
 * holds what is visible at each place. Expand treats the directive elements by name and copies the
 * others through Evaluate; what it makes is appended to an output list, so directives leave no
 * wrapper behind. An Include first expands its own children into slots, then the template's body
 * in a scope of its own, and finally passes on what the template left unused. Source elements are
 * cached by XmlFiles and shared, so changes are made to evaluated copies alone.
 */
namespace Grelmoth.Engine.Assets;

/// <summary>Works out a file's includes, repeats, conditions and expressions, leaving plain elements.</summary>
internal sealed class TemplateExpander
{
    /// <summary>
    /// A template attribute with this text has no fallback: the Include must supply it.
    /// </summary>
    private const string Required = "?";
    private const string DefaultSlot = "";
    private const int MostRepeats = 10_000;

    /// <summary>
    /// The bodies now being expanded, compared by reference. That finds cycles because XmlFiles
    /// gives the same root object for a file on each call until it is reset.
    /// </summary>
    private readonly HashSet<ContentElement> expanding = [];

    public static bool IsTemplate(string fileName) => XmlFiles.Root(fileName).Name is "Template" or "Templates";

    public static ContentElement Expand(string fileName)
    {
        ContentElement source = XmlFiles.Root(fileName);
        var output = new List<ContentElement>();
        var expander = new TemplateExpander();
        // The file itself counts as being expanded, so a template that includes it again is
        // reported as a cycle. The fixed seed below makes the draws repeatable.
        expander.expanding.Add(source);
        expander.Expand(source, new TemplateScope(null, new Random(0)), output);
        return output.Count == 1 ? output[0] : throw source.Error("expected exactly one root element");
    }

    /// <summary>A childless copy with the expressions of its attributes and text worked out.</summary>
    private static ContentElement Evaluate(ContentElement source, TemplateScope scope)
    {
        // IncludedBy must be set before the substitutions, since their faults are raised on this
        // copy and name the outermost Include.
        var element = new ContentElement(source.Name, source.File, source.Line) { IncludedBy = scope.Include };
        element.Text = Substitute(source.Text, element, scope);
        foreach ((string name, string value) in source.Attributes)
        {
            element.Attributes[name] = Substitute(value, element, scope);
        }

        return element;
    }

    private static string Substitute(string text, ContentElement where, TemplateScope scope)
    {
        try
        {
            return Expression.Substitute(text, scope);
        }
        catch (FormatException exception)
        {
            throw where.Error($"in \"{text}\": expected {exception.Message}");
        }
    }

    /// <summary>
    /// Attributes are set in written order, so later ones see earlier ones: a="2" b="{a * 3}" sets
    /// b to "6".
    /// </summary>
    private static void Let(ContentElement source, TemplateScope scope)
    {
        foreach ((string name, string value) in source.Attributes)
        {
            scope.Set(name, Substitute(value, source, scope));
        }
    }

    /// <summary>
    /// The texts to repeat over; each takes precedence over count. A comma anywhere makes commas
    /// the separator, so "red, dark blue" is two items. With from="2" count="3" the items are "2",
    /// "3" and "4".
    /// </summary>
    private static string[] ItemsOf(ContentElement repeat)
    {
        if (repeat.Attribute("each") is { } each)
        {
            return each.Split(each.Contains(',') ? ',' : ' ', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        }

        int first = repeat.Read("from", 0);
        return [.. Enumerable.Range(first, CountOf(repeat)).Select(number => Expression.Format(number))];
    }

    private static int CountOf(ContentElement element)
    {
        int count = element.Require<int>("count");
        return count is >= 0 and <= MostRepeats ? count : throw element.Error($"expected a count from 0 to {MostRepeats}");
    }

    /// <summary>
    /// Takes each parameter's value out of the Include's copy, so that what remains there is the
    /// leftovers. A fallback is worked out in the template's scope and can use the parameters
    /// before it; a given value was already worked out in the caller's.
    /// </summary>
    private static void BindParameters(ContentElement template, ContentElement include, TemplateScope scope)
    {
        foreach ((string name, string fallback) in template.Attributes)
        {
            if (template.Name == "Define" && name == "id")
            {
                continue;
            }

            if (!include.Attributes.Remove(name, out string? value) && fallback == Required)
            {
                throw include.Error($"expected the parameter '{name}'");
            }

            scope.Set(name, value ?? Substitute(fallback, include, scope));
        }
    }

    /// <summary>Attributes and children that the template did not ask for go to its first element.</summary>
    private static void PassOnLeftovers(ContentElement include, TemplateScope scope, List<ContentElement> expanded)
    {
        // Slots have taken their content out by now, so this must run after the body is expanded.
        // Unclaimed default children are passed on, but an unclaimed named slot is a fault.
        scope.Slots.Remove(DefaultSlot, out List<ContentElement>? children);
        if (scope.Slots.Keys.FirstOrDefault() is { } unknownSlot)
        {
            throw include.Error($"expected the template to have a slot '{unknownSlot}'");
        }

        if (expanded.Count == 0)
        {
            return;
        }

        expanded[0].Children.AddRange(children ?? []);
        // A leftover attribute replaces one of the same name that the template wrote itself.
        foreach ((string name, string value) in include.Attributes)
        {
            expanded[0].Attributes[name] = value;
        }
    }

    private void Expand(ContentElement source, TemplateScope scope, List<ContentElement> output)
    {
        switch (source.Name)
        {
            case "Let":
                Let(source, scope);
                break;
            case "Define":
                scope.Define(source.Require<string>("id"), source);
                break;
            case "If":
                If(source, scope, output);
                break;
            case "Repeat":
                Repeat(source, scope, output);
                break;
            case "Scatter":
                Scatter(source, scope, output);
                break;
            case "Include":
                Include(source, scope, output);
                break;
            case "Slot":
                Slot(source, scope, output);
                break;
            default:
                ContentElement element = Evaluate(source, scope);
                ExpandChildren(source, scope, element.Children);
                output.Add(element);
                break;
        }
    }

    private void ExpandChildren(ContentElement source, TemplateScope scope, List<ContentElement> output)
    {
        if (source.Children.Count > 0)
        {
            // One scope for all the children: a Let or Define is visible to the siblings after it,
            // but not outside the parent.
            TemplateScope inner = scope.Inner();
            source.Children.ForEach(child => Expand(child, inner, output));
        }
    }

    private void If(ContentElement source, TemplateScope scope, List<ContentElement> output)
    {
        ContentElement condition = Evaluate(source, scope);
        condition.AllowOnly("test");
        // Children of a false If are never evaluated, unlike the unused branch of a "?"
        // expression.
        if (Expression.IsTrue(condition.Require<string>("test")))
        {
            ExpandChildren(source, scope, output);
        }
    }

    private void Repeat(ContentElement source, TemplateScope scope, List<ContentElement> output)
    {
        ContentElement repeat = Evaluate(source, scope);
        repeat.AllowOnly("each", "count", "from", "as", "index");
        string[] items = ItemsOf(repeat);
        for (int i = 0; i < items.Length; i++)
        {
            TemplateScope inner = scope.Inner();
            inner.Set(repeat.Read("index", "index"), Expression.Format(i));
            inner.Set(repeat.Read("as", "i"), items[i]);
            ExpandChildren(source, inner, output);
        }
    }

    private void Scatter(ContentElement source, TemplateScope scope, List<ContentElement> output)
    {
        ContentElement scatter = Evaluate(source, scope);
        scatter.AllowOnly("count", "seed", "min", "max", "as", "index");
        Vector3 min = scatter.Require<Vector3>("min");
        Vector3 span = scatter.Require<Vector3>("max") - min;
        // A generator of its own keeps the points independent of draws made earlier in the file.
        // The children share it, so a rand among them shifts the points that follow.
        var random = new Random(scatter.Read("seed", 1));
        for (int i = 0; i < CountOf(scatter); i++)
        {
            Vector3 point = min + span * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            var inner = new TemplateScope(scope, random);
            inner.Set(scatter.Read("index", "index"), Expression.Format(i));
            // Three words separated by spaces, so that {p.x} can pick one of them.
            inner.Set(scatter.Read("as", "p"), FormattableString.Invariant($"{point.X:0.####} {point.Y:0.####} {point.Z:0.####}"));
            ExpandChildren(source, inner, output);
        }
    }

    private void Slot(ContentElement source, TemplateScope scope, List<ContentElement> output)
    {
        // Taking the content out means it is used once: a second Slot of the same name expands its
        // own children instead, as does one that was given nothing.
        if (scope.Slots.Remove(Evaluate(source, scope).Read("name", DefaultSlot), out List<ContentElement>? given))
        {
            output.AddRange(given);
        }
        else
        {
            ExpandChildren(source, scope, output);
        }
    }

    private void Include(ContentElement source, TemplateScope scope, List<ContentElement> output)
    {
        ContentElement include = Evaluate(source, scope);
        Template template = FindTemplate(include, scope);
        include.Attributes.Remove("src");
        // The outer scope is the one where the template was defined, not the caller's, so the
        // caller's variables reach it only as parameters. Slots are expanded in the caller's
        // scope, and before the cycle check, so a template may be nested in the children of its
        // own Include.
        var inner = new TemplateScope(template.Scope, scope.Random) { Include = include, Slots = ExpandSlots(source, scope) };
        if (!expanding.Add(template.Body))
        {
            throw include.Error("expected no cycle, but this template includes itself");
        }

        var expanded = new List<ContentElement>();
        if (template.Body.Name is "Template" or "Define")
        {
            BindParameters(template.Body, include, inner);
            ExpandChildren(template.Body, inner, expanded);
        }
        else
        {
            Expand(template.Body, inner, expanded);
        }

        // Without this, a second Include of the same template further on would count as a cycle.
        expanding.Remove(template.Body);
        PassOnLeftovers(include, inner, expanded);
        output.AddRange(expanded);
    }

    private Dictionary<string, List<ContentElement>> ExpandSlots(ContentElement include, TemplateScope scope)
    {
        var children = new List<ContentElement>();
        ExpandChildren(include, scope, children);
        // Children outside an Into go to the default slot. The Into wrappers are dropped, and
        // several for one slot are joined in order.
        return children
            .GroupBy(child => child.Name == "Into" ? child.Require<string>("slot") : DefaultSlot)
            .ToDictionary(slot => slot.Key, slot => slot.SelectMany(child => child.Name == "Into" ? child.Children : [child]).ToList());
    }

    private Template FindTemplate(ContentElement include, TemplateScope scope)
    {
        // "Doors" means the root of Doors.xml, "Doors#Arch" the definition Arch in that file, and
        // "#Arch" one visible from here.
        string[] pieces = include.Require<string>("src").Split('#', 2);
        if (pieces[0].Length > 0)
        {
            string fileName = $"{pieces[0]}.xml";
            ContentElement root = AssetLibrary.HasFile(fileName)
                ? XmlFiles.Root(fileName)
                : throw include.Error($"expected a file {fileName} to include");
            if (pieces.Length == 1)
            {
                return new Template(root, null);
            }

            scope = DefinitionsIn(root);
        }

        return scope.Definition(pieces[^1]) ?? throw include.Error($"expected a <Define id=\"{pieces[^1]}\"> to include");
    }

    /// <summary>
    /// Runs only the library's top-level Let and Define elements, which produce no output. The
    /// definitions keep this scope and so see the library's variables.
    /// </summary>
    private TemplateScope DefinitionsIn(ContentElement library)
    {
        var scope = new TemplateScope(null, new Random(0));
        foreach (ContentElement child in library.Children.Where(child => child.Name is "Let" or "Define"))
        {
            Expand(child, scope, []);
        }

        return scope;
    }
}
