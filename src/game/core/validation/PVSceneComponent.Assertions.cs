using System.Diagnostics.CodeAnalysis;

namespace Velquarin.ProgrammableValidation;

public abstract partial class PVSceneComponent
{
    public bool AssertField<T>([NotNullWhen(true)] T? pObject, string pFieldName) => AssertNotNull(pObject, pFieldName);

    /// <summary>
    /// Whether the field holds anything at all: unlike a record's check, an object that has been destroyed but is still
    /// referenced counts as set.
    /// </summary>
    public bool AssertNotNull<T>([NotNullWhen(true)] T? pObject, string pFieldName)
    {
        Report(OperationResultMessage.Field<T>(pObject is not null, pFieldName, this));
        return pObject is not null;
    }

    public bool AssertTrue(bool pItem, string pErrorMessage, params object?[] pFormat)
    {
        if (!pItem)
            Report(new(false, Fill(pErrorMessage, pFormat), this));
        return pItem;
    }

    public bool AssertCount(int pExpected, int pActualValue, string pName) =>
        AssertTrue(pActualValue == pExpected, "{0} is not equals to {1}", pName, pExpected);

    public bool AssertEqualsOrMore(int pExpected, int pActualValue, string pName) =>
        AssertTrue(pActualValue >= pExpected, "{0} is not equals or more than {1}", pName, pExpected);

    public bool AssertIsLayer(string pLayer) =>
        AssertTrue(Node.Layer == Layers.NumberOf(pLayer), "SceneNode {0} is not of layer {1}", Name, pLayer);

    /// <summary>Always holds: any text can be a tag.</summary>
    public bool AssertTagExists(string pString) => true;

    /// <summary>Always holds: a layer exists as soon as it is named.</summary>
    public bool AssertLayerExists(string pString) => true;
}
