/*
 * Checks the unit kinds read from the data file and reports each problem to the given DataCheck
 * under a path such as units[2].children[0].at. Validate walks the list twice: first for each
 * kind's own values and for names used twice, then for its children. The children pass resolves
 * kinds by name through Get and follows them downwards to find kinds that contain themselves.
 */
using System;

public sealed partial class UnitCatalog
{
    public void Validate(DataCheck check)
    {
        // Stops here because the loops below, and Get, walk the array and would throw on null.
        if (units is null || units.Length == 0)
        {
            check.Fail("units", "must list at least one kind of unit");
            return;
        }
        // Ordinal, as in Get, so names differing only in case are separate kinds. Get returns the
        // first match, which would leave a second entry of the same name unreachable.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var k = 0; k < units.Length; k++)
        {
            var field = "units[" + k + "]";
            var unit = units[k];
            if (unit is null) { check.Fail(field, "must not be null"); continue; }
            check.NotEmpty(unit.kind, field + ".kind");
            if (!string.IsNullOrEmpty(unit.kind) && !names.Add(unit.kind))
                check.Fail(field + ".kind", "\"" + unit.kind + "\" is used twice; each kind needs its own templates");
            CheckKind(check, field, unit);
        }
        for (var k = 0; k < units.Length; k++)
            if (units[k] is { } unit) CheckChildren(check, "units[" + k + "]", unit);
    }

    static void CheckKind(DataCheck check, string field, UnitKind unit)
    {
        check.Require(UnitModels.Has(unit.model), field + ".model", "\"" + unit.model + "\" is not a model (" + string.Join(", ", UnitModels.Names) + ")");
        check.Require(!unit.health.IsNaN && unit.health > LargeNumber.Zero, field + ".health", "must be greater than 0");
        check.Require(Enum.IsDefined(unit.flight), field + ".flight", "is not Ground, Helicopter or Jet");
        check.Require(Enum.IsDefined(unit.chase), field + ".chase", "is not JustPlayer or Near");
        check.Require(Enum.IsDefined(unit.explosion), field + ".explosion", "is not an effect");
        check.NotNegative(unit.speed, field + ".speed");
        check.NotNegative(unit.score, field + ".score");
        check.Positive(unit.barSize, field + ".barSize");
        // Zero speed passes above for a ground unit, but a flyer needs more than zero. Turn rate
        // and search range are checked only here, since UnitFactory copies them only to flyers.
        if (unit.flight != UnitFlight.Ground)
        {
            check.Positive(unit.speed, field + ".speed");
            check.Positive(unit.turnRate, field + ".turnRate");
            check.Positive(unit.searchRange, field + ".searchRange");
            check.NotNegative(unit.rangeStop, field + ".rangeStop");
            check.Require(!unit.prop, field + ".prop", "a flying unit is a combatant, not a prop");
        }
        if (!string.IsNullOrEmpty(unit.gun))
        {
            // When guns.json itself failed it is reported on its own line, not once more for every unit.
            check.Require(GunCatalog.Shipped.guns.Length == 0 || GunCatalog.Find(unit.gun) is not null, field + ".gun", "\"" + unit.gun + "\" is not a weapon type in " + GunCatalog.File);
            check.Positive(unit.range, field + ".range");
            check.Require(!unit.prop, field + ".gun", "a prop carries no gun");
        }
    }

    void CheckChildren(DataCheck check, string field, UnitKind unit)
    {
        var children = unit.children ?? [];
        for (var i = 0; i < children.Length; i++)
        {
            var at = field + ".children[" + i + "]";
            var child = children[i];
            if (child is null) { check.Fail(at, "must not be null"); continue; }
            // The pattern also refuses a null array. UnitFactory skips a child with a bad position
            // or unknown kind without a log line, so this check is what reports it.
            check.Require(child.at is { Length: 3 }, at + ".at", "must be three numbers x, y, z");
            if (Get(child.kind) is null) check.Fail(at + ".kind", "\"" + child.kind + "\" is not a kind in " + File);
        }
        if (Contains(unit, unit.kind, 0)) check.Fail(field + ".children", "\"" + unit.kind + "\" contains itself");
    }

    /// <summary>Whether <paramref name="unit"/>'s children, at any depth, include the kind <paramref name="kind"/>.</summary>
    bool Contains(UnitKind unit, string kind, int depth)
    {
        // A path deeper than the number of kinds must have repeated one: with 3 kinds, depth 4 is
        // the fifth kind on the path. Answering true here also ends the recursion when the loop
        // does not pass through the kind sought.
        if (depth > units.Length) return true;
        foreach (var child in unit.children ?? [])
        {
            if (child is null) continue;
            if (child.kind == kind) return true;
            if (Get(child.kind) is { } inner && Contains(inner, kind, depth + 1)) return true;
        }
        return false;
    }
}
