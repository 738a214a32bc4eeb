/// <summary>One display model per hangar helicopter on the showroom stand, all switched off; the menu shows the chosen one.</summary>
public static class ShowroomModels
{
    /// <summary>Height of a model's origin above the stand: it stands on its skids.</summary>
    const float Lift = 1.22f;

    public static GameObject?[] Build(Transform stand, HelicopterCatalogue catalogue)
    {
        var helicopters = catalogue.helicopters;
        var models = new GameObject?[helicopters.Length];
        for (var i = 0; i < helicopters.Length; i++)
        {
            var model = Templates.Instantiate(helicopters[i].helicopter);
            if (model is null) continue;
            model.name = helicopters[i].name;
            model.transform.SetParent(stand, worldPositionStays: false);
            model.transform.localPosition = new System.Numerics.Vector3(0f, Lift, 0f);
            model.transform.localEulerAngles = new System.Numerics.Vector3(0f, 200f, 0f);
            model.SetActive(false);
            models[i] = model;
        }
        return models;
    }
}
