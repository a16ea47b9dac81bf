namespace Game.Character;

/// <summary>The share of each kind of damage that is absorbed: 0.3 takes off 30 %, and more than 1 heals.</summary>
public sealed class Defence
{
    public record struct DefencePrimitive(DamageType DamageType, float DefenceMultiplier);

    public List<DefencePrimitive> defencePrimitives = [];

    /// <summary>Every value written is clamped to these.</summary>
    public float MinLimit, MaxLimit = 1;

    public static Defence operator +(Defence a, Defence b)
    {
        var sum = a.Copy();
        sum.Add(b);
        return sum;
    }

    public static Defence operator *(Defence a, float factor)
    {
        var product = a.Copy();
        for (int i = 0; i < product.defencePrimitives.Count; i++)
        {
            var type = product.defencePrimitives[i].DamageType;
            product.SetValue(type, product.GetValue(type) * factor);
        }
        return product;
    }

    public void Init(int capacity) => defencePrimitives.EnsureCapacity(capacity);

    /// <summary>Of several entries for one kind, the last counts.</summary>
    public float GetValue(DamageType type)
    {
        for (int i = defencePrimitives.Count - 1; i >= 0; i--)
        {
            if (defencePrimitives[i].DamageType == type)
                return defencePrimitives[i].DefenceMultiplier;
        }
        return 0;
    }

    /// <summary>Of several entries for one kind, the first is written.</summary>
    public void SetValue(DamageType type, float defValue)
    {
        var entry = new DefencePrimitive(type, Maths.Clamp(defValue, MinLimit, MaxLimit));
        for (int i = 0; i < defencePrimitives.Count; i++)
        {
            if (defencePrimitives[i].DamageType == type)
            {
                defencePrimitives[i] = entry;
                return;
            }
        }
        defencePrimitives.Add(entry);
    }

    /// <summary>Takes the other's limits and values. Kinds that the other lacks stay as they are.</summary>
    public void Set(Defence additionalDefence)
    {
        (MinLimit, MaxLimit) = (additionalDefence.MinLimit, additionalDefence.MaxLimit);
        for (int i = 0; i < additionalDefence.defencePrimitives.Count; i++)
        {
            var (type, value) = additionalDefence.defencePrimitives[i];
            SetValue(type, value);
        }
    }

    /// <summary>Adds the other's values, and its limits too.</summary>
    public void Add(Defence additionalDefence)
    {
        MinLimit += additionalDefence.MinLimit;
        MaxLimit += additionalDefence.MaxLimit;
        for (int i = 0; i < additionalDefence.defencePrimitives.Count; i++)
        {
            var (type, value) = additionalDefence.defencePrimitives[i];
            SetValue(type, GetValue(type) + value);
        }
    }

    Defence Copy()
    {
        var copy = new Defence();
        copy.Set(this);
        return copy;
    }
}
